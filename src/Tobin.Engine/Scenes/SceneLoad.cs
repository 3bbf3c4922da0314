namespace Tobin.Engine;

/// <summary>A scene on its way in while the current one runs on.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public bool IsDone { get; internal set; }

    internal Scene? Built { get; set; }
}

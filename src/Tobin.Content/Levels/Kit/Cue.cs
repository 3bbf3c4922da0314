namespace Tobin.Content;

/// <summary>Does something once, as soon as its moment has come.</summary>
public sealed class Cue(Func<bool> moment, Action action) : Component
{
    public static void Add(Scene scene, Func<bool> moment, Action action) => scene.Add(nameof(Cue)).Add(new Cue(moment, action));

    protected override void OnFrame()
    {
        if (!moment()) return;
        Enabled = false;
        action();
    }
}

namespace Tobin.Content;

/// <summary>Does something once, as soon as its moment has come.</summary>
public sealed class Moment(Func<bool> hasCome, Action action) : Component
{
    public static void Add(Scene scene, Func<bool> hasCome, Action action) => scene.Add(nameof(Moment)).Add(new Moment(hasCome, action));

    protected override void OnFrame()
    {
        if (!hasCome())
        {
            return;
        }

        Enabled = false;
        action();
    }
}

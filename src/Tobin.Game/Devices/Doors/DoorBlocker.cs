namespace Tobin.Game;

/// <summary>The solid that fills a doorway for as long as the door's animator has been told to shut it.</summary>
public sealed class DoorBlocker(Animator door, string parameter, bool shutWhen) : Component
{
    protected override void OnStart() => Follow();

    protected override void OnLateFrame() => Follow();

    private void Follow()
    {
        var solid = Entity.Require<Collider>();
        var isShut = door.GetBool(parameter) == shutWhen;
        if (solid.Enabled != isShut)
        {
            solid.Enabled = isShut;
        }
    }
}

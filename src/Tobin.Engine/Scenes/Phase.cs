namespace Tobin.Engine;

/// <summary>The calls that a component can get from the engine.</summary>
internal enum Phase
{
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    Present,
    Start,
    Create,
    Enable,
    Disable,
    Destroy,
}

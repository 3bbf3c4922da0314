namespace Tobin.Engine;

/// <summary>The calls that a component can get from the engine: those up to <see cref="Start"/> every frame, in this order, and the rest as things change.</summary>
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

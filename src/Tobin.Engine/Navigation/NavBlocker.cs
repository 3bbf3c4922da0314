namespace Tobin.Engine;

/// <summary>
/// Says that the colliders on and below its entity come and go, as a door's do. Walkers are stopped by them while they are there,
/// go round if they can, and otherwise walk up to them and wait.
/// </summary>
public sealed class NavBlocker : Component;

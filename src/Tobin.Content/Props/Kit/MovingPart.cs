namespace Tobin.Content;

/// <summary>A piece of scenery that moves, within its own frame in the world.</summary>
/// <param name="Pose">Places it for the seconds that have passed.</param>
public sealed record MovingPart(Mesh Mesh, Matrix4x4 Frame, Action<Entity, float> Pose);

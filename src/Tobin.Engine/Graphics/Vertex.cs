namespace Tobin.Engine;

/// <summary>A corner of a triangle. <paramref name="Glow"/> (0 to 1) is how far it shines by itself; <paramref name="Bone"/> moves it in a skinned mesh.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f, int Bone = 0);

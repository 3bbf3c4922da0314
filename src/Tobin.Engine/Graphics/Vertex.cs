namespace Tobin.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Glow">How far it shines by itself, 0 to 1.</param>
/// <param name="Bone">What moves it in a skinned mesh.</param>
/// <param name="Sway">How many metres the wind moves it in a static mesh: slowly, like a bough, or if negative quickly, like cloth.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0f, int Bone = 0, float Sway = 0f);

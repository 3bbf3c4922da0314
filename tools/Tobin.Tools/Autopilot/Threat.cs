namespace Tobin.Tools;

/// <summary>Something to keep away from: where it was last seen, how fast it follows, and how near is too near.</summary>
public readonly record struct Threat(Vector3 Position, float Speed, float Berth);

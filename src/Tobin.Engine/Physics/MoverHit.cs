namespace Tobin.Engine;

/// <summary>A character has walked into something.</summary>
public readonly record struct MoverHit(Collider Collider, Vector3 Normal, Vector3 MoveDirection);

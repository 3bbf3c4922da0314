namespace Tobin.Engine;

/// <summary>A loose body has struck something, at this speed.</summary>
public readonly record struct Contact(Collider Other, float Speed);

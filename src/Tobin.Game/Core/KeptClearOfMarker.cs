namespace Tobin.Game;

/// <summary>Marks a part of the interface, such as a hint along the top, that the waypoint marker moves off rather than slide under.</summary>
public sealed class KeptClearOfMarker : Component;

namespace Tobin.Game;

/// <summary>The names of the analytics events.</summary>
public static partial class EventNames
{
}

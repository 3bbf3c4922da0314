namespace Tobin.Game;

/// <summary>Carries the player along the road from the level select into a level.</summary>
// PENDING campaign
public sealed partial class LevelLoader : Component
{
}

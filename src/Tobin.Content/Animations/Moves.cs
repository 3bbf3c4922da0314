namespace Tobin.Content;

/// <summary>A character's clips, with the build and the walking speed that they are drawn for.</summary>
internal sealed record Moves(StateMachine Machine, Physique Physique, float Pace = 0);

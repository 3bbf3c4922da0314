namespace Tobin.Game;

/// <summary>The farmer of level 12.</summary>
public sealed class Jerry : StoryCharacter;

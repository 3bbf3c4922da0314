namespace Tobin.Game;

/// <summary>The animator parameters, states and events that the rules use.</summary>
public static partial class AnimatorNames
{
}

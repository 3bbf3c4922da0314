namespace Tobin.Game;

/// <summary>The keys of the saved game. Their spellings are fixed by the saves that players have.</summary>
public static partial class SaveKeys
{
}

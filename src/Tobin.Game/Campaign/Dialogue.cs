namespace Tobin.Game;

/// <summary>The messages of one conversation, in order.</summary>
public sealed record Dialogue(string[] sentences)
{
    /// <summary>Stands for a message of the player's, whose words are never shown.</summary>
    public const string Sent = " ";
}

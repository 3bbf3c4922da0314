/*
 * Gives code constants for looking up entries in links.json, whose entry names must change
 * together with these values.
 */
namespace Tobin.Game;

/// <summary>The entries of links.json.</summary>
public static class LinkNames
{
    public const string MicroblogApp = "microblogApp";
    public const string Microblog = "microblog";
    public const string Photos = "photos";
    public const string Videos = "videos";
    public const string Community = "community";
    public const string Website = "website";
}

namespace Tobin.Engine;

/// <summary>How the showing of an advert ended.</summary>
public enum AdvertOutcome
{
    Skipped,
    Completed,
    Undetermined,
}

namespace Tobin.Engine;

/// <summary>Why the advert service could not do what it was asked.</summary>
public enum AdvertError
{
    Unavailable,
    NotLoaded,
    AlreadyShowing,
}

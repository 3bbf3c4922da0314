/*
 * Answers each request by calling the listener's failure method before returning, so code that
 * waits for an outcome still gets one, and no advert is ever showing.
 */
namespace Tobin.Engine;

/// <summary>The advert service of a game that brings none: everything fails.</summary>
public sealed class NoAdverts : IAdvertService
{
    private const string Reason = "there is no advert service";

    public bool IsShowing => false;

    public void Start(string gameId, bool testMode, IAdvertStartListener listener) => listener.OnInitializationFailed(AdvertError.Unavailable, Reason);

    public void Load(string placement, IAdvertListener listener) => listener.OnAdLoadFailed(placement, AdvertError.Unavailable, Reason);

    public void Show(string placement, IAdvertListener listener) => listener.OnAdShowFailed(placement, AdvertError.Unavailable, Reason);
}

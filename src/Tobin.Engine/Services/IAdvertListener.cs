namespace Tobin.Engine;

/// <summary>Hears what becomes of a placement that is loaded or shown.</summary>
public interface IAdvertListener
{
    void OnAdLoaded(string placement);

    void OnAdLoadFailed(string placement, AdvertError error, string message);

    void OnAdShowFailed(string placement, AdvertError error, string message);

    void OnAdShowStarted(string placement) { }

    void OnAdClicked(string placement) { }

    void OnAdShowEnded(string placement, AdvertOutcome outcome) { }
}

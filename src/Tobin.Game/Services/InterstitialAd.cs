/*
 * Requests an interstitial when the component starts and decides only once it has loaded whether
 * to show it. A shown advert starts AdTimer's cool-down, which withholds the next; failures are
 * just logged.
 */
namespace Tobin.Game;

/// <summary>Shows an advert between levels, from level 6 on, unless one was seen a moment ago.</summary>
public sealed class InterstitialAd : Component, IAdvertListener
{
    public const string _adUnitId = "Interstitial_Android";
    private const int FirstLevelWithAdverts = 6;

    public void LoadAd()
    {
        Log($"Loading Ad: {_adUnitId}");
        App.Adverts.Load(_adUnitId, this);
    }

    public void ShowAd()
    {
        Log($"Showing Ad: {_adUnitId}");
        App.Adverts.Show(_adUnitId, this);
        App.Analytics.Send(EventNames.InterstitialAdShown);
    }

    public void OnAdLoaded(string placement)
    {
        // The scene is checked here because the player may have moved on while the advert loaded.
        // This return leaves the check flag set, so a later load can still use it.
        if (Store.GetInt(SaveKeys.LevelReached, 1) < FirstLevelWithAdverts
            || Scene.Name is not (nameof(Loader.Scene.Armory) or nameof(Loader.Scene.SelectLevelMenu))
            || !Store.GetFlag(SaveKeys.IsReadyToCheckInterstitialAd))
        {
            return;
        }

        // Despite the key's name, 0 means that no cool-down is running.
        if (Store.GetInt(SaveKeys.ReadyToWatchAd) == 0)
        {
            ShowAd();
            AdTimer.StartCoolDown(App);
        }

        // Cleared even when the cool-down held the advert back, so each setting of the flag allows
        // one check.
        Store.SetFlag(SaveKeys.IsReadyToCheckInterstitialAd, false);
    }

    public void OnAdLoadFailed(string placement, AdvertError error, string message) => Log($"Error loading Ad Unit: {placement} - {error} - {message}");

    public void OnAdShowFailed(string placement, AdvertError error, string message) => Log($"Error showing Ad Unit {placement}: {error} - {message}");

    protected override void OnStart() => LoadAd();
}

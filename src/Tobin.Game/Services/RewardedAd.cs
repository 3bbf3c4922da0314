/*
 * Loads one advert placement when the component starts, hooks the button to show it once it has
 * loaded, and pays out when it has been watched to the end. Paying unhooks the button and loads
 * the next advert, whose arrival hooks it again, so the cycle repeats.
 */
namespace Tobin.Game;

/// <summary>Makes a button play an advert, and pays the reward that its tag names if the advert is watched to the end.</summary>
public sealed partial class RewardedAd : Component, IAdvertListener
{
    public const string _adUnitId = "Rewarded_Android";

    public required Button _showAdButton;

    public void LoadAd()
    {
        Log($"Loading Ad: {_adUnitId}");
        App.Adverts.Load(_adUnitId, this);
    }

    public void ShowAd() => App.Adverts.Show(_adUnitId, this);

    public void OnAdLoaded(string placement)
    {
        Log($"Ad Loaded: {placement}");
        if (placement == _adUnitId)
        {
            // Removed before it is added, so that a second load report still leaves one handler,
            // and one click shows one advert.
            _showAdButton.Clicked -= ShowAd;
            _showAdButton.Clicked += ShowAd;
        }
    }

    public void OnAdShowEnded(string placement, AdvertOutcome outcome)
    {
        if (placement != _adUnitId || outcome != AdvertOutcome.Completed)
        {
            return;
        }

        Log("Rewarded ad completed.");
        AdTimer.StartCoolDown(App);
        PayReward();
        _showAdButton.Clicked -= ShowAd;
        App.Adverts.Load(_adUnitId, this);
    }

    public void OnAdLoadFailed(string placement, AdvertError error, string message) => Log($"Error loading Ad Unit {placement}: {error} - {message}");

    public void OnAdShowFailed(string placement, AdvertError error, string message) => Log($"Error showing Ad Unit {placement}: {error} - {message}");

    protected override void OnStart() => LoadAd();

    protected override void OnDestroy() => _showAdButton.Clicked -= ShowAd;
}

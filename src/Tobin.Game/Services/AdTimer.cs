/*
 * Keeps the advert cool-down in the store as a time stamp and a flag, so it goes on across scenes
 * and while the game is closed. StartCoolDown has the scene's timer write both, InterstitialAd
 * reads the flag, and OnFrame clears both when the time is up.
 */
namespace Tobin.Game;

/// <summary>The three minutes after any advert in which no interstitial is shown.</summary>
public sealed class AdTimer : Component
{
    private const int minimumMinutesBeforeNextAd = 3;

    public static void StartCoolDown(App app)
    {
        if (app.Scene.Find<AdTimer>() is { } timer)
        {
            timer.SaveAdWatchTime();
        }
        else
        {
            app.Log.Write("There is no AdTimer in the scene.");
        }
    }

    /// <summary>Despite its name, 1 while the cool-down runs.</summary>
    public int GetIsReadyToWatchAd() => Store.GetInt(SaveKeys.ReadyToWatchAd);

    public void SaveAdWatchTime()
    {
        Log("Watched ad!");
        App.SaveStamp(SaveKeys.AdWatchedTime);
        Store.SetFlag(SaveKeys.ReadyToWatchAd);
    }

    public void ResetAdWatchTime()
    {
        Log("Ready to watch ad!");
        Store.Delete(SaveKeys.AdWatchedTime);
        Store.SetFlag(SaveKeys.ReadyToWatchAd, false);
    }

    protected override void OnFrame()
    {
        // The flag is tested first, so the stamp is read only during a cool-down. A missing stamp
        // counts as long over and ends it.
        if (GetIsReadyToWatchAd() == 1 && App.TimeLeft(SaveKeys.AdWatchedTime, minimumMinutesBeforeNextAd) < TimeSpan.Zero)
        {
            ResetAdWatchTime();
        }
    }
}

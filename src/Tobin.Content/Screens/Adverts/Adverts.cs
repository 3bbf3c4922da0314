namespace Tobin.Content;

/// <summary>Gives a scene its advert buttons and its interstitial, and with them the cool-down that they need.</summary>
public static class Adverts
{
    /// <summary>A button that plays an advert for the reward that the tag names.</summary>
    public static Button AdButton(this Entity parent, string name, string rewardTag, string text = "FREE", float size = 28)
    {
        var button = parent.Button(name, text, Tone.Special, icon: Icons.Video, size: size);
        button.Entity.Tag = rewardTag;
        button.Entity.Add(new RewardedAd { _showAdButton = button });
        AddTimer(parent.Scene);

        // The button is idle until its advert has loaded; this keeps it from being taken for one that was never bound.
        return button.OnClick(() => { });
    }

    public static void AddInterstitial(Scene scene)
    {
        AddTimer(scene);
        scene.Add("InterstitialAd").Add<InterstitialAd>();
    }

    private static void AddTimer(Scene scene)
    {
        if (scene.Scan<AdTimer>().Count == 0)
        {
            scene.Add("AdTimer").Add<AdTimer>();
        }
    }
}

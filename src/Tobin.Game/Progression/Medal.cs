namespace Tobin.Game;

/// <summary>Shows the progress towards a medal, counting it up on the reward screen, and marks the medal earned once its goal is met.</summary>
public sealed class Medal : Component
{
    private const int growthRate = 1;
    private const float LongestCountSeconds = 2;

    /// <summary>The stars and the guns never come to so many, and so count from nothing.</summary>
    private const int LongestCount = 100;

    public required MedalGoal goal;
    public required Label counterText;
    public Entity? lockedImage;

    protected override void OnStart()
    {
        var value = goal.Progress(Store);
        if (value >= goal.Target)
        {
            lockedImage.SetActive(false);
            if (Store.GetInt(goal.CollectedKey) == 0)
            {
                Store.SetInt(goal.EarnedKey, 1);
            }
        }

        if (Scene.Name == nameof(Loader.Scene.SkullCollectMenu))
        {
            StartRoutine(VisualIncrease(value));
        }
        else
        {
            Show(value);
        }
    }

    private IEnumerable<Wait> VisualIncrease(int value)
    {
        var stopAt = Time.RealNow + LongestCountSeconds;
        for (var shown = Math.Max(0, value - LongestCount); shown < value && Time.RealNow < stopAt; shown += growthRate)
        {
            Show(shown);
            yield return Wait.Frame;
        }

        Show(value);
    }

    private void Show(int count) => counterText.Text = $"{count}/{goal.Target}";
}

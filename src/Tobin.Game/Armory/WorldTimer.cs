/*
 * Runs the countdown that refills super speed, from a stamp kept in the save, so it goes on across
 * scenes. SaveInvincibilityUsedTime stores the stamp and sets IsRecharging; while that flag is
 * set, OnFrame updates the label and the fill, and calls ResetInvincibilityTime once the time has
 * run out.
 */
namespace Tobin.Game;

/// <summary>Refills super speed for nothing after twenty minutes of the wall clock.</summary>
public sealed class WorldTimer : Component
{
    private const int rechargeMinutesRequired = 20;
    private const int rechargeSecondsRequired = rechargeMinutesRequired * 60;
    private const float GlowSeconds = 1;

    public required Label timerText;
    public required Image invincibleImage;
    public required Blink blink;
    public required SoundSource audioSource;
    public required SuperSpeed superSpeed;

    private long shownSecond = -1;

    private bool isRecharging => Store.GetFlag(SaveKeys.IsRecharging);

    private bool IsInArmory => Scene.Name == nameof(Loader.Scene.Armory);

    public void SaveInvincibilityUsedTime()
    {
        Log("Invincibility used!");
        ShowRecharging(true);
        invincibleImage.Fill = 0;
        App.SaveStamp(SaveKeys.InvincibilityUsedTime);
        Store.SetFlag(SaveKeys.IsRecharging);
    }

    public void ResetInvincibilityTime()
    {
        superSpeed.RechargeSuperSpeed();
        Scene.Find<SuperSpeedMenu>()?.Disable();
        Log("Invincibility ready!");
        audioSource.Play();
        ShowRecharging(false);
        StartRoutine(Glow());
        invincibleImage.Fill = 1;
        Store.Delete(SaveKeys.InvincibilityUsedTime);
        // Clearing the flag stops OnFrame from refilling again on the next frame.
        Store.SetFlag(SaveKeys.IsRecharging, false);
    }

    protected override void OnStart()
    {
        if (isRecharging)
        {
            // Restores only the display; the stamp stays, so the countdown goes on from where it
            // was.
            ShowRecharging(true);
        }
        else if (IsInArmory && Store.GetFlag(SaveKeys.SkillIntroduced) && !Store.GetFlag(SaveKeys.SuperSpeedIsFullyCharged))
        {
            // The cup is neither full nor refilling, so a countdown starts now.
            SaveInvincibilityUsedTime();
        }
    }

    protected override void OnFrame()
    {
        if (!isRecharging)
        {
            return;
        }

        var left = App.TimeLeft(SaveKeys.InvincibilityUsedTime, rechargeMinutesRequired);
        timerText.ShowTimeLeft(left, ref shownSecond);
        // With 900 seconds left this is (1200 - 900) / 1200, a quarter full. Truncating makes the
        // fill move in steps of a whole second.
        invincibleImage.Fill = (float)Math.Truncate(rechargeSecondsRequired - left.TotalSeconds) / rechargeSecondsRequired;
        if (left < TimeSpan.Zero)
        {
            ResetInvincibilityTime();
        }
    }

    /// <summary>
    /// Disabling can cut Glow short before it stops the blink itself.
    /// </summary>
    protected override void OnDisable() => blink.StopBlink();

    private void ShowRecharging(bool isRunning)
    {
        blink.Entity.Active = !isRunning;
        if (IsInArmory)
        {
            // Outside the Armory the label's visibility is left as the scene has it.
            timerText.Entity.Active = isRunning;
        }
    }

    private IEnumerable<Wait> Glow()
    {
        blink.StartBlink();
        yield return Wait.RealSeconds(GlowSeconds);
        blink.StopBlink();
    }
}

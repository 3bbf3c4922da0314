/*
 * Serves two kinds of owner: on the hero it handles the cup and its sounds, and in the menus it
 * shows the saved charge. The charge lives in the store as seconds left plus a flag for full,
 * which RechargeSuperSpeed writes and ShowCharge reads when a menu opens.
 */
using System.Globalization;

namespace Tobin.Game;

/// <summary>The coffee: its cup and sounds on the hero, and its charge display and refill in the menus.</summary>
public sealed class SuperSpeed : Component
{
    public const float FullBank = 20f;

    private const float DroppedCupLifetime = 10f;
    private const string FullText = "100%";

    public Entity? coffeeCup;
    public Template? pf_CoffeeCup;
    public SoundSource? slurpSound;
    public SoundSource? exhaleSound;
    public Image? skillImage;
    public Label? chargePercentageText;

    public void SetCoffeeCupActive(bool isActive) => coffeeCup?.Active = isActive;

    public void DropCoffeeCup()
    {
        if (coffeeCup is not null && pf_CoffeeCup is not null)
        {
            // Copies the held cup's place before it is hidden, so the cup seems to leave his hand;
            // the copy goes after 10 seconds.
            Scene.Spawn(pf_CoffeeCup, coffeeCup.Position, coffeeCup.Rotation).Destroy(DroppedCupLifetime);
        }

        SetCoffeeCupActive(false);
    }

    public void PlaySlurpAudio() => slurpSound?.PlayThroughPause();

    public void PlayExhaleAudio() => exhaleSound?.PlayThroughPause();

    public void RechargeSuperSpeed()
    {
        Log("Super Speed ready!");
        Entity.Get<SoundSource>()?.Play();
        SetImageFillAmount(1f, 1f);
        Store.Delete(SaveKeys.SuperSpeedTimeLeft);
        Store.SetInt(SaveKeys.SuperSpeedIsFullyCharged, 1);
        Scene.Find<MissionBoostMenu>()?.SetSkillMenuDisableImage(true);
        if (Scene.Name == nameof(Loader.Scene.Armory))
        {
            Scene.Find<SuperSpeedMenu>()?.ShowFullDisplay();
        }

        chargePercentageText?.Text = FullText;
    }

    public void SetImageFillAmount(float timeLeft, float maxTime) => skillImage?.Fill = timeLeft / maxTime;

    protected override void OnStart()
    {
        // Only outside the numbered levels, and not on the hero's own copy.
        if (Scene.LevelNumber() == 0 && Entity.Get<PlayerController>() is null)
        {
            ShowCharge();
        }
    }

    private void ShowCharge()
    {
        var timeLeft = Store.GetFloat(SaveKeys.SuperSpeedTimeLeft, 0f);
        if (timeLeft < 0f)
        {
            timeLeft = 0f;
            Store.SetFloat(SaveKeys.SuperSpeedTimeLeft, timeLeft);
        }

        // A refill deletes the saved time, so it is the flag that says the cup is full.
        var maxTime = Store.GetFloat(SaveKeys.SuperSpeedMaxTime, FullBank);
        // A missing flag reads as full, so a new save starts with a whole charge.
        var isFull = Store.GetInt(SaveKeys.SuperSpeedIsFullyCharged, 1) != 0;
        SetImageFillAmount(isFull ? maxTime : timeLeft, maxTime);
        // 6.25 of 20 seconds is 31.25, which rounds to the even tenth and reads 31.2%.
        var percent = MathF.Round(timeLeft / maxTime * 100f, 1, MidpointRounding.ToEven);
        chargePercentageText?.Text = isFull ? FullText : percent.ToString(CultureInfo.InvariantCulture) + "%";
    }
}

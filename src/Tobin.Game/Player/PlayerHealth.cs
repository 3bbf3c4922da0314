/*
 * Keeps the hero's health between damage, health packs and regeneration, and shows it in text, bar
 * and screen edges. Most changes go through SetHealth, which updates number and displays together;
 * regeneration first raises the value directly and settles it through SetHealth a second later.
 * TakeDamage also decides what follows a hit: death at zero, or an offer of a health pack when
 * health is low. OnStart must set the maximum first, since the limits and shares are worked out
 * from it.
 */
using System.Globalization;

namespace Tobin.Game;

/// <summary>The one place where the hero's health changes.</summary>
public sealed class PlayerHealth : Component
{
    private const int BridgeLevel = 11;
    private const float BridgeFatalHeight = 9f;
    private const float RegenPerStep = 0.25f;
    private const float RegenStepSeconds = 1f;
    private const float HealthPackOfferShare = 1f / 3f;

    // The screen's edges darken as health runs out, and a little even at full health.
    private const float VignetteAtNoHealth = 0.6f;
    private const float VignettePerHealthShare = 0.5f;
    private const int FirstLevelWithHealthPacks = 4;

    public float toughnessAdditionHealth = 25f;
    public int healthPackRecoveryValue = 50;
    public bool isHealthPackInstructionalActive;
    public bool usedHealthPack;
    public Label? healthText;
    public HealthBar? healthBar;
    public ParticleEmitter? healthPackEffect;
    public SoundSource? healthPackSound;
    public PauseMenu? pauseMenu;
    public HealthPackMenu? healthPackMenu;
    public InstructionsPopUp? healthPackPopUp;
    public Entity? healthPackArrow;

    /// <summary>The aim, reload, grenade and skill buttons, which the health-pack lesson locks.</summary>
    public IReadOnlyList<Image> buttonImages = [];

    private PlayerController? controller;
    private PostEffects? postEffects;
    private bool canFallOffBridge;
    private bool hasHealthRegen;
    /// <summary>
    /// True while a regeneration step waits, so that OnFrame does not start another one.
    /// </summary>
    private bool onRegenHealth;

    public float currentHealth { get; private set; }

    public float maxHealth { get; private set; }

    /// <summary>
    /// False as well when the entity has no PlayerController.
    /// </summary>
    private bool IsInSuperSpeed => controller is { isUsingSuperSpeed: true };

    public float GetHealth() => currentHealth;

    public bool GetIsHealthPackInstructionalActive() => isHealthPackInstructionalActive;

    public void TakeDamage(float damage)
    {
        if (Shared<CameraManager.Statics>().cutscenePlaying)
        {
            return;
        }

        // Health stops at 0, so damage beyond what is left is lost.
        SetHealth(MathF.Max(currentHealth - damage, 0f));
        if (!IsInSuperSpeed)
        {
            ShowVignette();
        }

        // Health still drops after the level has ended, but no death or offer follows.
        if (Scene.HasLevelEnded())
        {
            return;
        }

        if (currentHealth <= 0f)
        {
            Die();
        }
        else if (currentHealth <= maxHealth * HealthPackOfferShare && !isHealthPackInstructionalActive
            && Store.GetInt(SaveKeys.LevelReached, 1) >= FirstLevelWithHealthPacks)
        {
            OfferHealthPack();
        }
    }

    public void AddHealthPack()
    {
        // Stays set until PlayHealthPackFX plays the effect and clears it.
        usedHealthPack = true;
        pauseMenu?.SetHealthPackTutorialUI(true);
        // The maximum caps the gain: 80 of 100 plus 50 gives 100.
        SetHealth(MathF.Min(currentHealth + healthPackRecoveryValue, maxHealth));
        ShowVignette();
    }

    public void PlayHealthPackFX()
    {
        healthPackSound?.PlayThroughPause();
        healthPackEffect?.Play();
        usedHealthPack = false;
    }

    /// <summary>
    /// True unlocks the buttons and walking, false locks them; the lesson passes false, so a later
    /// call with true has to free the hero.
    /// </summary>
    public void SetHealthPackTutorialUI(bool isActive)
    {
        foreach (var button in buttonImages)
        {
            button.TakesTouches = isActive;
        }

        controller?.isAbleToMove = isActive;
    }

    public void RestoreHealth() => SetHealth(maxHealth);

    protected override void OnStart()
    {
        var isTough = Store.GetFlag(SaveKeys.Equipped(ItemType.Skill_Toughness));
        maxHealth = Store.GetInt(SaveKeys.MaxHealth, ArmourStats.Bare.MaxHealth) + (isTough ? toughnessAdditionHealth : 0f);
        // The bar learns its range before SetHealth gives it a value.
        healthBar?.SetMaxHealth(maxHealth);
        SetHealth(maxHealth);
        controller = Entity.Get<PlayerController>();
        postEffects = Scene.Find<PostEffects>();
        canFallOffBridge = Scene.LevelNumber() == BridgeLevel;
        hasHealthRegen = Store.GetFlag(SaveKeys.Equipped(ItemType.Skill_HealthRegen));
    }

    protected override void OnFrame()
    {
        if (canFallOffBridge && Entity.Position.Y <= BridgeFatalHeight)
        {
            // Goes through TakeDamage, so a cutscene holds off this death too.
            TakeDamage(maxHealth);
        }

        if (hasHealthRegen && !onRegenHealth && currentHealth <= maxHealth)
        {
            StartRoutine(RegenHealth());
        }
    }

    private IEnumerable<Wait> RegenHealth()
    {
        onRegenHealth = true;
        // At full health this goes 0.25 over the maximum for the length of the wait; the bar shows
        // it at once, the text only after SetHealth has capped it.
        currentHealth += RegenPerStep;
        healthBar?.SetHealth(currentHealth);
        yield return Wait.Seconds(RegenStepSeconds);
        onRegenHealth = false;
        if (!IsInSuperSpeed)
        {
            ShowVignette();
        }

        // Takes the health as it is after the wait, so damage or healing in that second is kept.
        SetHealth(MathF.Min(currentHealth, maxHealth));
    }

    private void Die()
    {
        Entity.Get<Player>()?.PlayDieAnimation();
        Scene.Find<GameManager>()?.GameOver();
        Scene.Find<CameraManager>()?.EnableKillCam();
    }

    private void OfferHealthPack()
    {
        // The lesson and its locks come only until it is recorded as completed; the icon and menu
        // below are set either way.
        if (healthPackPopUp is not null && Store.GetInt(SaveKeys.HasCompletedHealthPackInstructional, 0) == 0)
        {
            healthPackPopUp.ShowPopUp();
            healthPackArrow?.Active = true;
            SetHealthPackTutorialUI(false);
            App.SendOnce(EventNames.Start_Tutorial_HealthPack, SaveKeys.HasStart_Tutorial_HealthPackCustomEventBeenSent);
        }

        pauseMenu?.SetHealthPackIconActive(true);
        healthPackMenu?.SetHealthPackMenuActive();
        isHealthPackInstructionalActive = true;
    }

    private void SetHealth(float health)
    {
        currentHealth = health;
        // Halves round to the even number, so 62.5 reads 62, and 0.4 reads 0 though he is still
        // alive. The bar gets the exact value.
        healthText?.Text = ((int)MathF.Round(health, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
        healthBar?.SetHealth(health);
    }

    /// <summary>
    /// Gives 0.1 at full health, 0.35 at half and 0.6 at none.
    /// </summary>
    private void ShowVignette() => postEffects?.Vignette = VignetteAtNoHealth - (currentHealth / maxHealth * VignettePerHealthShare);
}

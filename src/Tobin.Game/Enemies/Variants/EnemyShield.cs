/*
 * Takes damage in its bearer's place, flashing at each hit it survives and giving way to a loose
 * copy at zero health.
 */
namespace Tobin.Game;

/// <summary>The shield that must be shot away, or got round, before its bearer can be hurt.</summary>
public sealed class EnemyShield : ZombieEquipment
{
    private const float TutorialHealth = 6;

    public Template? shieldPf;
    public float MaxHealth;
    public float currentHealth;

    private bool isDetached;

    public void TakeDamage(float amount)
    {
        currentHealth -= amount;
        if (currentHealth <= 0)
        {
            DetachShield();
        }
        else
        {
            FlashForHeldGun();
        }
    }

    public void HideShield() => Entity.Active = false;

    public void DetachShield()
    {
        // Hits past zero health and direct calls both arrive here, so the flag keeps a second
        // loose copy from being dropped.
        if (!isDetached)
        {
            isDetached = true;
            ReplaceWith(shieldPf);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MaxHealth *= Difficulty.Saved(Store);
        // The tutorial shield has a fixed 6 health, whatever the difficulty has made of MaxHealth.
        var isTutorial = Scene.LevelNumber() == 2 && Store.GetInt(SaveKeys.TutorialActive(TutorialStage.Hat), 0) == 1;
        currentHealth = isTutorial ? TutorialHealth : MaxHealth;
    }
}

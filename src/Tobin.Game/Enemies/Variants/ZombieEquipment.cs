/*
 * Gives held gear its hit flash and its way of coming loose. Subclasses keep their own health,
 * call FlashForHeldGun for a hit survived and ReplaceWith for the last one.
 */
namespace Tobin.Game;

/// <summary>Something a zombie holds in front of it, which flashes when shot and can be shot off.</summary>
public abstract class ZombieEquipment : Component
{
    private const float TossImpulse = 8;

    private HitFlash? flash;

    public void Flash() => ShowFlash(ResourceNames.Zombie_Texture_Flash, HitFlash.ShortSeconds);

    public void FlashRed() => ShowFlash(ResourceNames.Zombie_Texture_Flash_Red, HitFlash.LongSeconds);

    /// <summary>
    /// An override must call this first, or flash stays null and hits show nothing.
    /// </summary>
    protected override void OnCreate() => flash = new HitFlash(Entity);

    protected void FlashForHeldGun()
    {
        if (Shared<ItemPickup.Statics>().heldKind == ItemType.Flamethrower)
        {
            FlashRed();
        }
        else
        {
            Flash();
        }
    }

    protected void ReplaceWith(Template? looseCopy)
    {
        // The held piece is hidden, not destroyed, so its position can still be read afterwards.
        Entity.Active = false;
        Scene.DropGear(looseCopy, Entity, TossImpulse);
    }

    private void ShowFlash(string material, float seconds)
    {
        flash?.Show(App.Resources.Get<Material>(material));
        CallLater(nameof(ResetColor), seconds, ResetColor);
    }

    private void ResetColor() => flash?.Restore();
}

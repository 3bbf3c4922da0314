namespace Tobin.Game;

/// <summary>A gun or a box of grenades lying in a level; it comes back half a minute after it is taken.</summary>
public sealed class ItemPickup : Component
{
    private const float RespawnTime = 30.3f;
    private const int GrenadesInBox = 5;

    /// <summary>What a weapon pickup hands over.</summary>
    public ItemType gun = ItemType.Revolver_01;
    public Entity? weaponPanel;
    public Entity? grenadeTutorialArrow;

    public IEnumerable<Wait> RespawnItem()
    {
        Show(false);
        yield return Wait.Seconds(RespawnTime);
        Show(true);
    }

    protected override void OnStart()
    {
        if (!Item.Guns.Any(kind => Store.GetFlag(SaveKeys.Equipped(kind))))
        {
            weaponPanel?.Active = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<Player>() is not { } hero)
        {
            return;
        }

        if (Entity.Tag == Tags.Grenade)
        {
            if (Store.GetInt(SaveKeys.GrenadeCount) == 0)
            {
                GiveGrenades(hero.Entity.Require<ThrowGrenade>());
            }

            return;
        }

        if (Entity.Tag == Tags.Revolver)
        {
            StartWithRevolver();
        }

        hero.Equip(gun);
    }

    private void StartWithRevolver()
    {
        weaponPanel?.Active = true;
        this.PlaySound(SoundNames.Gun_Pickup);
        foreach (var item in Item.Guns.Concat(Item.Worn).Concat(Item.Skills))
        {
            if (Item.Group(item) != ItemGroup.Pouch)
            {
                Store.SetFlag(SaveKeys.Equipped(item), item == ItemType.Revolver_01);
            }
        }

        // A pouch stays on. The Armory only adds to and takes from this count, so one left out of it would never be seen again.
        Store.SetInt(SaveKeys.EquippedItemCount, 1 + Item.Worn.Count(item => Store.GetFlag(SaveKeys.Equipped(item))));
        StartRoutine(RespawnItem());
    }

    private void GiveGrenades(ThrowGrenade grenades)
    {
        if (grenadeTutorialArrow is not null && Store.GetInt(SaveKeys.GrenadeIntroduced) == 0)
        {
            grenadeTutorialArrow.Active = true;
            App.SendOnce(EventNames.Start_Tutorial_Grenade, SaveKeys.HasStart_Tutorial_GrenadeCustomEventBeenSent);
        }

        grenades.AddGrenades(GrenadesInBox);
        grenades.SetGrenadeButtonActive(true);
        this.PlaySound(SoundNames.Gun_Pickup);
        StartRoutine(RespawnItem());
    }

    private void Show(bool isShown)
    {
        Entity.Require<SphereCollider>().Enabled = isShown;
        foreach (var child in Entity.Children)
        {
            child.Active = isShown;
        }
    }

    /// <summary>Whether the hero holds a gun, and which he holds or last held.</summary>
    public sealed class Statics
    {
        public bool hasWeapon;
        public ItemType heldKind;
    }
}

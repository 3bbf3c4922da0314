namespace Tobin.Game;

/// <summary>The hero as he stands in the menus, wearing what is equipped, rented or being tried on.</summary>
public sealed partial class Tobin_Menu : Component
{
    private static readonly ItemType[] Gear = [.. Item.Guns, .. Item.Worn];
    private static readonly ItemType[] Skills = [.. Item.Skills];
    private static readonly Dictionary<ItemType, string> RentalKeys = Item.Rentals.ToDictionary(item => item, SaveKeys.RentalEquipped);

    /// <summary>Each gun, worn item and skill effect in its place on him; pads are a pair, and a Tobin who holds no gun has none.</summary>
    public required IReadOnlyDictionary<ItemType, Entity[]> models;

    /// <summary>His armed pose, for a Tobin who holds his gun; one whose hands are busy has none.</summary>
    public Animator? animator;

    public Entity? premiumRentalReturnMenu;

    public bool isPreviewingKit;
    public bool isRandomizingPremiumRental;

    private bool IsInArmory => Scene.Name == Loader.Scene.Armory.Name();

    public bool IsShowing(ItemType item) => models[item] is [var model, ..] && model.Active;

    public void PreviewKit(ItemType kit)
    {
        isPreviewingKit = true;
        Dress(Kit.Items(kit));
    }

    /// <summary>Puts exactly these on him, for as long as a preview or the rental draw keeps his own gear off.</summary>
    public void Dress(IReadOnlyCollection<ItemType> outfit)
    {
        foreach (var item in Gear)
        {
            Show(item, outfit.Contains(item));
        }

        animator?.SetBool(AnimatorNames.IsArmed, true);
    }

    protected override void OnStart()
    {
        if (IsInArmory && Store.GetFlag(SaveKeys.TimeToReturnTutorialPremiumRental))
        {
            premiumRentalReturnMenu.SetActive(true);
        }
    }

    protected override void OnFrame()
    {
        if (IsInArmory)
        {
            foreach (var skill in Skills)
            {
                Show(skill, new Wardrobe(App).Wears(skill));
            }
        }

        var isRentingKit = Store.GetFlag(SaveKeys.IsRentingKit);
        if (isRentingKit || !(isPreviewingKit || isRandomizingPremiumRental))
        {
            DressFromSave(isRentingKit);
        }
    }

    private void DressFromSave(bool isRentingKit)
    {
        var mayBeArmed = Scene.Name != Loader.Scene.StartMenu.Name();
        var isArmed = false;

        // Backwards, so that of two guns that a save calls worn he holds the later.
        for (var index = Gear.Length - 1; index >= 0; index--)
        {
            var item = Gear[index];
            var isWorn = isRentingKit ? RentalKeys.TryGetValue(item, out var key) && Store.GetFlag(key) : new Wardrobe(App).Wears(item);
            if (Item.Group(item) == ItemGroup.Weapon)
            {
                isWorn &= mayBeArmed && !isArmed;
                isArmed |= isWorn;
            }

            Show(item, isWorn);
        }

        animator?.SetBool(AnimatorNames.IsArmed, isArmed);
    }

    private void Show(ItemType item, bool isShown)
    {
        foreach (var model in models[item])
        {
            model.Active = isShown;
        }
    }
}

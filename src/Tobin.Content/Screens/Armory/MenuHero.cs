namespace Tobin.Content;

/// <summary>Builds the Tobin of the menus, with everything that he might wear.</summary>
public static class MenuHero
{
    public static Tobin_Menu Add(Entity entity) => Dress(Cast.TobinPreview(entity));

    /// <summary>
    /// Gives a Tobin who stands in a scene everything that he might wear, so that he shows what the player has put on.
    /// One whose hands are busy, with his phone or with cheering or with lying dead, holds no gun.
    /// </summary>
    public static Tobin_Menu Dress(TobinRig rig, bool holdsGun = true) => rig.Body.Entity.Add(new Tobin_Menu
    {
        animator = holdsGun ? rig.Body : null,
        models = ArmoryStock.All.ToDictionary(item => item, item => Item.Group(item) != ItemGroup.Weapon ? rig.Wear(item) : holdsGun ? [AddGun(rig, item)] : []),
    });

    private static Entity AddGun(TobinRig rig, ItemType kind)
    {
        var model = GunModels.Of(kind);
        var gun = rig.GunSocket.AddChild($"pf_{kind}").Hidden();
        gun.Add(new MeshRenderer { Mesh = model.Whole });
        gun.AddChild("LeftGrip", model.LeftGrip);
        return gun;
    }
}

namespace Tobin.Content;

/// <summary>Builds the Tobin of the menus, with everything that he might wear.</summary>
public static class MenuHero
{
    public static Tobin_Menu Add(Entity entity)
    {
        var rig = Cast.TobinPreview(entity);
        return entity.Add(new Tobin_Menu
        {
            animator = rig.Body,
            models = ArmoryStock.All.ToDictionary(item => item, item => Item.Group(item) == ItemGroup.Weapon ? [AddGun(rig, item)] : rig.Wear(item)),
        });
    }

    private static Entity AddGun(TobinRig rig, ItemType kind)
    {
        var model = GunModels.Of(kind);
        var gun = rig.GunSocket.AddChild($"pf_{kind}").Hidden();
        gun.Add(new MeshRenderer { Mesh = model.Whole });
        gun.AddChild("LeftGrip", model.LeftGrip);
        return gun;
    }
}

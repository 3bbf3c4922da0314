/*
 * Makes a 512 by 256 side view for each entry of Item.Guns once, up front, and then only looks it
 * up, so an item outside that list throws.
 */
namespace Tobin.Content;

/// <summary>Each gun seen from its side, muzzle to the right.</summary>
public static class GunPictures
{
    private static readonly Dictionary<ItemType, ScenePicture> Pictures = Item.Guns.ToDictionary(gun => gun, Make);

    public static Sprite Of(ItemType gun) => Pictures[gun];

    private static ScenePicture Make(ItemType gun) =>
        ScenePicture.Of(new Template(Item.Stem(gun), entity => entity.Add(new MeshRenderer { Mesh = GunModels.Of(gun).Whole })),
            yaw: 80, elevation: 8, width: 512, height: 256);
}

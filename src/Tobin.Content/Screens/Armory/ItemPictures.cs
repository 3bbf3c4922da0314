namespace Tobin.Content;

/// <summary>A picture of each thing on sale, made from its model.</summary>
public static class ItemPictures
{
    private static readonly Dictionary<ItemType, Sprite> Pictures = ArmoryStock.All.ToDictionary(item => item, Make);

    public static Sprite Of(ItemType item) => Pictures[item];

    private static Sprite Make(ItemType item) => Item.Group(item) == ItemGroup.Weapon
        ? GunPictures.Of(item)
        : ScenePicture.Of(new Template(Item.Stem(item), entity => entity.Add(new MeshRenderer { Mesh = DisplayStand.MeshOf(item) })), yaw: 25);
}

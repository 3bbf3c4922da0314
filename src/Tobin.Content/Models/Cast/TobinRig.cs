namespace Tobin.Content;

/// <summary>What <see cref="Cast.Tobin(Entity)"/> built, for the rules to be wired to.</summary>
/// <param name="GunSocket">Holds a gun whose origin is its grip and whose barrel is +z; its "LeftGrip" and "Magazine" guide the left hand.</param>
/// <param name="LeftHand">The middle of the left fist; an upright cup put here is upright when he drinks.</param>
public sealed record TobinRig(Animator Body, Animator Hands, AimRig Aim, SkinnedRenderer Skin, Entity GunSocket, Entity LeftHand, Entity GrenadeSpawn)
{
    internal const string HatSocket = "Hats";

    /// <summary>Puts an item in its place on him, inactive: one entity, or the right and the left of a pair of pads.</summary>
    public Entity[] Wear(ItemType item)
    {
        var template = WornItems.For(item);
        Entity[] worn = Item.Group(item) switch
        {
            ItemGroup.Head when item is ItemType.Helmet_HockeyMask or ItemType.Helmet_GasMask => [Bone(HumanBone.Head).AddChild(template)],
            ItemGroup.Head => [Bone(HumanBone.Head).RequireChild(HatSocket).AddChild(template)],
            ItemGroup.Shoulder => [Pad(template, 1), Pad(template, -1)],
            ItemGroup.Backpack => [Bone(HumanBone.Chest).AddChild(template, new Vector3(0, 0.08f, -0.12f))],
            ItemGroup.Pouch => [Bone(HumanBone.Hips).AddChild(template, new Vector3(0.17f, 0.03f, -0.085f), 122)],
            _ => [Body.Entity.AddChild(template)],
        };
        Array.ForEach(worn, entity => entity.Active = false);
        return worn;
    }

    private Entity Bone(HumanBone bone) => Skin.Bones[(int)bone];

    /// <summary>A pad is the same from front and back, so the left one is the right one turned round.</summary>
    private Entity Pad(Template template, int side) =>
        Bone(HumanBone.Chest).AddChild(template, new Vector3(side * TobinMoves.Build.Shoulder, 0.27f, 0), side > 0 ? 0 : 180);
}

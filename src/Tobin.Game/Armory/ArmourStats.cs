namespace Tobin.Game;

/// <summary>What worn gear does for the hero: his health, and the share of hazard and enemy damage that gets through.</summary>
public readonly record struct ArmourStats(int MaxHealth, float HazardResistance, float EnemyDamageResistance)
{
    public static ArmourStats Bare { get; } = new(170, 1f, 1f);

    /// <summary>These stats with <paramref name="item"/> put on; what the item has no say in stays as it is.</summary>
    public ArmourStats Wearing(ItemType item) => item switch
    {
        ItemType.Helmet_Hat_02 => this with { MaxHealth = 180 },
        ItemType.Helmet_Hat_03 => this with { MaxHealth = 185 },
        ItemType.Helmet_HockeyMask => this with { MaxHealth = 190 },
        ItemType.Helmet_ScaryMask => this with { MaxHealth = 195 },
        ItemType.Helmet_Football => this with { MaxHealth = 200 },
        ItemType.Helmet_GasMask => this with { HazardResistance = 0.25f },
        ItemType.Helmet_Army => this with { MaxHealth = 200, HazardResistance = 0.75f },
        ItemType.Helmet_Riot => this with { MaxHealth = 225, HazardResistance = 0.5f },
        ItemType.Armour_ShoulderPads_01 => this with { EnemyDamageResistance = 0.95f },
        ItemType.Armour_ShoulderPads_02 => this with { EnemyDamageResistance = 0.9f },
        ItemType.Armour_ShoulderPads_03 => this with { EnemyDamageResistance = 0.85f },
        ItemType.Armour_ShoulderPads_04 => this with { EnemyDamageResistance = 0.8f },
        ItemType.Armour_SpikePads => this with { EnemyDamageResistance = 0.75f },
        _ => this,
    };
}

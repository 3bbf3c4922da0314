/*
 * Turns an ItemType into the words and icons that the Armory's cards show. Names, kinds and
 * remarks come from the Rows table, from Item or from fixed text, while Effects builds its lines
 * from the gun, pouch and armour figures where it can and from written text for backpacks and
 * skills. The small helpers below it share the phrasing and colour the figures with rich text
 * tags, so the labels that show them must understand those tags. Nothing here changes after the
 * table is built.
 */
namespace Tobin.Content;

/// <summary>What the Armory says about each item: what it is called, what it does, and what Mary thinks of it.</summary>
public static class ItemWords
{
    /// <summary>
    /// Kind and Remark look items up here directly, so an item without a row throws
    /// KeyNotFoundException when it is shown. A repeated key would not fail: the later row would
    /// silently replace the earlier one. For a kit, the Kind column holds the kit's own name, which
    /// Name relies on.
    /// </summary>
    private static readonly Dictionary<ItemType, (string Kind, string Remark)> Rows = new()
    {
        [ItemType.Revolver_01] = ("Revolver", "Found in the yard. Nobody has asked for it back."),
        [ItemType.Revolver_02] = ("Heavy revolver", "Six servings, just like Mother used to fire."),
        [ItemType.Pistol] = ("Pistol", "Promises a great deal.\nDelivers some of it."),
        [ItemType.Flamethrower] = ("Flamethrower", "Does rare, medium and closed casket."),
        [ItemType.Shotgun_01] = ("Shotgun", "She is ninety-one and doesn't aim. She gestures."),
        [ItemType.Shotgun_02] = ("Shotgun", "Has never once been used defensively."),
        [ItemType.Rifle_01] = ("Rifle", "Mangy, patient, and goes through your bins."),
        [ItemType.Rifle_02] = ("Rifle", "Keeps on and on at them until they lie down."),
        [ItemType.Rifle_03] = ("Rifle", "Named by a man called Rick. We let him have it."),
        [ItemType.Rifle_04] = ("Rifle", "Count the seconds after the flash. There aren't any."),
        [ItemType.Rifle_05] = ("Rifle", "A scalable, end-to-end solution. Mostly the end."),
        [ItemType.Rifle_06] = ("Long rifle", "Puts anyone down for the night, from three streets off."),
        [ItemType.Rifle_07] = ("Heavy rifle", "And lo, he smote them. And lo, he reloaded."),
        [ItemType.SMG_01] = ("SMG", "Spends everything it has in under four seconds."),
        [ItemType.SMG_02] = ("SMG", "Once she starts, nobody else gets a word in."),
        [ItemType.SMG_03] = ("SMG", "Knows one spell. It is a very good spell."),
        [ItemType.Hybrid_01] = ("Hybrid", "A whole carnival, delivered to the face."),
        [ItemType.Hybrid_02] = ("Machine gun", "Walter would like a quiet word. Ninety of them."),
        [ItemType.Helmet_Hat_01] = ("Headgear", "It was made this way round. Don't try to fix it."),
        [ItemType.Helmet_Hat_02] = ("Headgear", "From the eyebrows up, you were never here."),
        [ItemType.Helmet_Hat_03] = ("Headgear", "The flaps keep out the cold and most advice."),
        [ItemType.Helmet_HockeyMask] = ("Headgear", "For the one sport with more biting than this."),
        [ItemType.Helmet_ScaryMask] = ("Headgear", "Zombies feel no fear. The shelter has complained."),
        [ItemType.Helmet_GasMask] = ("Headgear", "Also recommended for the shelter's soup night."),
        [ItemType.Helmet_Football] = ("Headgear", "Protects the brain, should you be carrying one."),
        [ItemType.Helmet_Army] = ("Headgear", "One careful owner.\nWell. One owner."),
        [ItemType.Helmet_Riot] = ("Headgear", "A sneeze guard for the end of the world."),
        [ItemType.Armour_ShoulderPads_01] = ("Shoulder pads", "You'll grow into them, if you live."),
        [ItemType.Armour_ShoulderPads_02] = ("Shoulder pads", "Buy the left one, get the right one free."),
        [ItemType.Armour_ShoulderPads_03] = ("Shoulder pads", "At last, something for the weight of the world to sit on."),
        [ItemType.Armour_ShoulderPads_04] = ("Shoulder pads", "Peaked at eighteen and will tell you about it."),
        [ItemType.Armour_SpikePads] = ("Shoulder pads", "Nobody will cry on these. Do not shrug."),
        [ItemType.Pouch_Small] = ("Pouch", "It's a sock. We both know it's a sock."),
        [ItemType.Pouch_Medium] = ("Pouch", "Three stars. \"It is a pouch,\" raves one customer."),
        [ItemType.Pouch_Large] = ("Pouch", "Real leather. Please don't ask whose."),
        [ItemType.Backpack_Small] = ("Backpack", "Comes with somebody's homework. It's wrong."),
        [ItemType.Backpack_Medium] = ("Backpack", "There is a banana in here somewhere."),
        [ItemType.Backpack_Large] = ("Backpack", "For finding yourself, and other people's heads."),
        [ItemType.Backpack_XLarge] = ("Backpack", "Legally a bungalow."),
        [ItemType.Skill_CriticalShot] = ("Skill", "Like a normal shot, but it mentions their weight."),
        [ItemType.Skill_Toughness] = ("Skill", "It still hurts. You just go on about it less."),
        [ItemType.Skill_Deadly] = ("Skill", "Makes the dead a further tenth dead."),
        [ItemType.Skill_HealthRegen] = ("Skill", "Walking it off, now with scientific backing."),
        [ItemType.Kit_01] = ("BARBECUE", "Bring your own neighbours."),
        [ItemType.Kit_02] = ("WEEKENDER", "A short break, mostly of windows."),
        [ItemType.Kit_03] = ("FACE-OFF", "Two minutes for roughing."),
        [ItemType.Kit_04] = ("BAD DREAM", "Give them something to groan about."),
        [ItemType.Kit_05] = ("FUMIGATOR", "No job too smelly."),
        [ItemType.Kit_06] = ("ALL-STAR", "Picked first, for once."),
    };

    /// <summary>
    /// Skills are named here and kits by their row in the table; anything else takes its name from
    /// Item, so changing a gun's Kind does not rename it.
    /// </summary>
    public static string Name(ItemType item) => item switch
    {
        ItemType.Skill_CriticalShot => "CRITICAL SHOT",
        ItemType.Skill_Toughness => "TOUGHNESS",
        ItemType.Skill_Deadly => "DEADLY",
        ItemType.Skill_HealthRegen => "HEALTH REGEN",
        _ => Item.Group(item) == ItemGroup.Kit ? Rows[item].Kind : Item.GetName(item),
    };

    /// <summary>
    /// For a kit this gives the same words as Name.
    /// </summary>
    public static string Kind(ItemType item) => Rows[item].Kind;

    public static string Remark(ItemType item) => Rows[item].Remark;

    /// <summary>What the item does, a line and an icon for each effect.</summary>
    public static (Sprite Icon, string Text)[] Effects(ItemType item) => item switch
    {
        ItemType.Helmet_Hat_01 => [(Icons.Star, "No protection at all. <b>Looks great.</b>")],
        _ when Item.Group(item) == ItemGroup.Pouch => Pouch(BonusSkullManager.Pouches.Single(row => row.Pouch == item).Skulls),
        ItemType.Backpack_Small => Backpack(25),
        ItemType.Backpack_Medium => Backpack(50),
        ItemType.Backpack_Large => Backpack(75),
        ItemType.Backpack_XLarge => [(Icons.Skull, $"{Good("Every")} skull you pick up counts double")],
        ItemType.Skill_CriticalShot => [(Icons.Target, $"{Good("1 hit in 4")} does double damage")],
        ItemType.Skill_Toughness => [(Icons.Heart, $"{Good("+25")} health, on top of any headgear")],
        ItemType.Skill_Deadly => [(Icons.Blast, $"{Good("+10%")} damage with every gun")],
        ItemType.Skill_HealthRegen => [(Icons.HealthPack, $"Heals {Good("15 health")} a minute")],
        _ when Item.Group(item) == ItemGroup.Weapon => [(Icons.Bullets, Gun(GunTable.Of(item)))],
        _ => [.. Armour(ArmourStats.Bare.Wearing(item))],
    };

    /// <summary>
    /// Marks the part of a line that matters most, usually its figure, in bold green.
    /// </summary>
    private static string Good(string words) => $"<b><color=#8BE04A>{words}</color></b>";

    /// <summary>
    /// The cast drops the fraction instead of rounding, so a range of 12.9 reads "12 m" and is
    /// never overstated.
    /// </summary>
    private static string Gun(GunStats gun) => $"Holds {Good($"{gun.Magazine}")}, reaches {Good($"{(int)gun.Range} m")}";

    private static (Sprite, string)[] Pouch(int skulls) => [(Icons.Skull, $"{Good($"+{skulls}")} skulls after every level you win")];

    private static (Sprite, string)[] Backpack(int percent) => [(Icons.Skull, $"{Good($"{percent}%")} chance that a skull counts double")];

    /// <summary>
    /// Expects the stats of someone wearing this item and nothing else, as Effects passes them, so
    /// that each difference from Bare is the item's own doing. Yields from none to three lines, in
    /// a fixed order: health, hazards, zombies. The order decides which effect takes the card's
    /// first row.
    /// </summary>
    private static IEnumerable<(Sprite, string)> Armour(ArmourStats stats)
    {
        // Only the gain is shown: if Bare had 100 health and the item raised it to 120, the line
        // would say "+20".
        if (stats.MaxHealth > ArmourStats.Bare.MaxHealth)
        {
            yield return (Icons.Heart, $"{Good($"+{stats.MaxHealth - ArmourStats.Bare.MaxHealth}")} health");
        }

        // Despite its name, this is the share of damage that still gets through: 1 means no
        // protection, and lower is better. The same holds for EnemyDamageResistance below.
        if (stats.HazardResistance < 1)
        {
            yield return (Icons.Flame, $"{Less(stats.HazardResistance)} damage from hazards and blasts");
        }

        if (stats.EnemyDamageResistance < 1)
        {
            yield return (Icons.Shield, $"{Less(stats.EnemyDamageResistance)} damage from zombies");
        }
    }

    /// <summary>
    /// Turns the share that gets through into the percentage kept out: 0.85 becomes "15% less".
    /// Rounding must come before the cast, because 1 - 0.85 in floats falls just short of 0.15 and
    /// the cast alone would give 14. Exact halves go to the even number, so 0.875 gives 12.
    /// </summary>
    private static string Less(float share) => Good($"{(int)MathF.Round((1 - share) * 100)}% less");
}

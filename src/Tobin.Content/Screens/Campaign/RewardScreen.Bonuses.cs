/*
 * Builds the cards for the bonuses that can follow a win: medals, weapon badges, pouches and a new
 * rank. A card's claim button calls the collect method of the component that pays the bonus. These
 * components refer to one another, so they are built from the end backwards: the medal chain goes
 * into the badges, and the badges into the pouch manager and the rank window. The bonuses group
 * must hold nothing but cards, because Build hides the finale while any child of it is open.
 */
namespace Tobin.Content;

public static partial class RewardScreen
{
    /// <summary>
    /// Filled once from the same list that AddPouchBonus walks, so its lookup there cannot miss. A
    /// pouch listed twice would throw while the class initialises.
    /// </summary>
    private static readonly Dictionary<ItemType, ScenePicture> PouchPictures = BonusSkullManager.Pouches.ToDictionary(
        row => row.Pouch,
        row => ScenePicture.Of(new Template(Item.Stem(row.Pouch), pouch => pouch.Add(new MeshRenderer { Mesh = WornItems.Display(row.Pouch) }))));

    /// <summary>
    /// Completes the rank window made in Build. AddCountUp copies these references later, so this
    /// has to run before AddTally.
    /// </summary>
    private static void AddNewRank(Entity bonuses, LevelWindow rank, CollectBtn collect, WeaponBadges badges)
    {
        var card = new BonusCard(bonuses, "NewRankMenu", "NEW RANK!", Tone.Special);
        rank.newRankMenuLevelText = card.Prize.Picture(Icons.Rank).Entity.Heading("", 92).Inset(10, 0, 10, 16);
        card.Describe("PROMOTED", "Mary has updated the chart on the fridge.");
        card.AddClaim("ClaimRank", LevelWindow.NewRankBonus, rank.CollectNewRankBonus);
        rank.newRankMenu = card.Root;
        rank.bonusPopUpText = AddBonusText(bonuses, LevelWindow.NewRankBonus);
        rank.collectBtn = collect;
        rank.weaponBadges = badges;
    }

    private static void AddPouchBonus(Entity bonuses, CollectBtn collect, WeaponBadges badges)
    {
        // One manager serves all the pouches. Its text starts at +0 because the sum differs from
        // pouch to pouch.
        var manager = Payer(bonuses, "BonusSkullManager")
            .Add(new BonusSkullManager { bonusText = AddBonusText(bonuses, 0), collectBtn = collect, weaponBadges = badges });
        foreach ((var pouch, var skulls) in BonusSkullManager.Pouches)
        {
            var card = new BonusCard(bonuses, $"{pouch}BonusMenu", "POUCH BONUS!", Tone.Good);
            card.Prize.Picture(PouchPictures[pouch]);
            card.Describe(Item.GetName(pouch), "There were a few more down the lining.");
            card.AddClaim("ClaimPouch", skulls, manager.CollectBonusSkulls);
            manager.skullBonusMenus[pouch] = card.Root;
        }
    }

    private static WeaponBadges AddBadges(Entity bonuses, CollectBtn collect, MedalBonusManager[] medals)
    {
        var card = new BonusCard(bonuses, "NewBadgeMenu", "NEW BADGE!", Tone.Plain);
        card.Prize.Picture(Icons.Badge).Inset(-8);
        // One card serves all the guns: their badges lie hidden in the same place, listed in the
        // order of Item.Guns.
        var badges = Payer(bonuses, "WeaponBadges").Hidden().Add(new WeaponBadges
        {
            badgeImages = [.. Item.Guns.Select(gun => AddBadge(card.Card, gun))],
            newBadgeMenu = card.Root,
            bonusPopUpText = AddBonusText(bonuses, WeaponBadges.SkullBonus),
            collectBtn = collect,
            medalBonusManagers = medals,
        });
        // The claim needs the component's method, so it can only be added once the component
        // exists.
        card.AddClaim("ClaimBadge", WeaponBadges.SkullBonus, badges.CollectNewBadgeSkullBonus);
        return badges;
    }

    private static Entity AddBadge(Entity card, ItemType gun)
    {
        var badge = card.Group($"{gun}Badge").Hidden();
        badge.Text("", 22).Row(332, 34);
        badge.Heading(Item.GetName(gun), 36, Theme.Gold).Row(286, 48);
        badge.Picture(GunPictures.Of(gun)).At(Pin.Top, 0, -96, 280, 140).Tilted(10).Entity.PopsIn(0.25f).Floating();
        return badge;
    }

    /// <summary>Built last to first, so that the first lies on top when several open together.</summary>
    private static MedalBonusManager[] AddMedalBonuses(Entity bonuses, CollectBtn collect)
    {
        MedalBonusManager[] chain = [];
        foreach (var look in MedalLook.All.Reverse())
        {
            var card = new BonusCard(bonuses, $"{look.Name} bonus", "NEW MEDAL!", Tone.Main);
            look.AddPicture(card.Prize).Inset(-8, -8, -8, -8);
            card.Describe(look.Name, $"{look.Terms}: done.");
            // Keeps the later cards hidden while this one is open. DEMOLISHER, built first, ends
            // up waiting for four cards and ALL STARS for none.
            foreach (var later in chain)
            {
                later.bonusMenu.Add(new ShownWith(card.Root) { Inverted = true });
            }

            var manager = Payer(bonuses, "MedalBonusManager").Hidden().Add(new MedalBonusManager
            {
                goal = look.Goal,
                bonusMenu = card.Root,
                bonusText = AddBonusText(bonuses, MedalBonusManager.skullBonus),
                collectBtn = collect,
                laterBonuses = chain,
            });
            card.AddClaim("ClaimMedal", MedalBonusManager.skullBonus, manager.CollectBonusSkulls);
            // Makes a new array, so the managers built before keep their own shorter lists. The
            // result runs in the order of MedalLook.All.
            chain = [manager, .. chain];
        }

        return chain;
    }

    /// <summary>
    /// Goes into the scene and not into the bonuses group, where it would count as a card.
    /// </summary>
    private static Entity Payer(Entity bonuses, string name) => bonuses.Scene.Add(name).Add(new SoundSource { Clip = Sfx.Bonus }).Entity;

    /// <summary>Flies up to the skull counter, over all the panels.</summary>
    private static Label AddBonusText(Entity bonuses, int skulls)
    {
        // Hung on the root for the same reason, and so that no card covers it.
        var text = bonuses.Root.Heading($"+{skulls}", 48, Theme.Green, TextAlign.Right).Named("BonusText").At(Pin.TopRight, -32, -88, 220, 60).Hidden();
        text.Entity.SlidesIn(-200, -160);
        return text;
    }
}

/*
 * Builds the reward screen and wires its stages together. The tally lies open first, bonus cards
 * may open over it, and the finale with the collect button shows only when the tally and all the
 * cards are closed. Build makes the collect button before the bonuses, since their components hold
 * it, and the tally after them, since its count-up borrows the rank window's finished references.
 * The offer to double the skulls stands apart from both and goes once the loot is collected.
 */
namespace Tobin.Content;

/// <summary>After a won level: the tally, the bonuses one by one, and at last the loot box.</summary>
public static partial class RewardScreen
{
    private const string Swell = "Swell";

    /// <summary>
    /// No move leads back from Collecting, so the counter does not return to Still once the flag
    /// has started it.
    /// </summary>
    private static readonly StateMachine CounterMotion = new MachineBuilder()
        .State("Still", null)
        .State("Collecting", new ClipBuilder("Collecting", 0.4f).Value(Swell, (0, 1f), (0.4f, 1.35f, Ease.OutBack)).Build())
        .Go("Still", "Collecting", When.True(AnimatorNames.IsCollecting), fade: 0)
        .Build();

    public static void Build(Scene scene)
    {
        var tobin = MenuBackdrop.AddPrizeGiving(scene);
        var canvas = scene.Canvas();
        // The anchors confine the shade to the top 28 percent of the screen, and the next one to
        // the bottom 25, so the middle stays clear.
        canvas.Picture(Theme.FadeDown, Theme.Ink.WithAlpha(0.6f)).Rect().AnchorMin = new Vector2(0, 0.72f);
        canvas.Picture(Theme.FadeUp, Theme.Ink.WithAlpha(0.6f)).Rect().AnchorMax = new Vector2(1, 0.25f);
        var finale = canvas.Group("Finale");
        finale.Ribbon("YOUR LOOT", Pin.Top, 0, -22, 330, 76, Tone.Special);
        var rank = canvas.RankWindow().At(Pin.TopLeft, Theme.Margin, -28, 236, 56);
        rank.Entity.Add(new SoundSource { Clip = Sfx.Bonus });

        // Until the tally is put away it keeps all touches from the collect button, so that no bonus can be skipped.
        var tally = Dialog.Backdrop(canvas, "Tally");
        tally.Active = true;
        tally.Require<Image>().Alpha = 0.4f;
        finale.Add(new ShownWith(tally) { Inverted = true });
        MedalDisplays.AddColumn(canvas);
        // Offer and bonuses are added after the tally's backdrop, so they lie above it and can be
        // touched while it is open.
        var offer = canvas.Group("Offer");
        var bonuses = canvas.Group("Bonuses");

        var collect = AddCollectButton(finale, canvas.SkullCounter().Entity);
        ActiveWhile.Add(offer, () => !collect.hasCollected);
        // The inner call runs first, so the medal managers exist when the badges take them.
        var badges = AddBadges(bonuses, collect, AddMedalBonuses(bonuses, collect));
        AddPouchBonus(bonuses, collect, badges);
        AddNewRank(bonuses, rank, collect, badges);
        AddTally(tally, offer, bonuses, rank);
        // Looks up two children by name that AddTally has just made, so it cannot move above that
        // call.
        tobin.Add(new StandsBeside(tally.RequireChild("Card"), offer.RequireChild("DoubleSkullOffer")));
        // Has to follow every step that adds a card, AddTally included, as that makes the card for
        // doubled skulls. A card added later would leave the finale showing behind it.
        foreach (var panel in bonuses.Children)
        {
            finale.Add(new ShownWith(panel) { Inverted = true });
        }

        canvas.OpensFromDark();
    }

    private static CollectBtn AddCollectButton(Entity parent, Entity counter)
    {
        var counterMotion = counter.Add(new Animator(CounterMotion));
        counterMotion.Drive(Swell, size => counter.LocalScale = new Vector3(size), 1);

        var button = parent.BareButton("Collect", Theme.Rounded).At(Pin.Bottom, 0, 40, 340, 96);
        // The button's own face is cleared and only takes the touches. What the player sees is the
        // picture laid on it, and that is also what CollectBtn receives as its image.
        button.Face().Color = Color.Clear;
        button.Entity.PopsIn().Pulsing(0.02f).Add(new SoundSource { Clip = Sfx.SkullsPouring, Loop = true });
        var face = button.Entity.Picture(Theme.Face(Tone.Main));
        face.Entity.Picture(Icons.Crate).At(Pin.Left, 20, 3, 64, 64);
        button.Shortcut = Key.Enter;
        // Only the picture of the key depends on the input; the shortcut itself is set either way.
        if (!parent.App.Input.TouchMode)
        {
            face.Entity.KeyCap(Key.Enter, Pin.BottomRight, -10, -19);
        }

        var collect = button.Entity.Add(new CollectBtn
        {
            buttonText = button.Entity.Heading("COLLECT", 42).Inset(84, 3, 18, 10),
            buttonImage = face,
            skullAmountAnimator = counterMotion,
            starManager = parent.Scene.Add("StarManager").Add<StarManager>(),
            totalSkullText = counter.RequireChild(EntityNames.Text).Require<Label>(),
            skullCounter = counter.Require<UI_Skull>(),
        });
        button.OnClick(collect.Collect);
        return collect;
    }

    /// <summary>
    /// Expects a rank window that AddNewRank has already filled, and a bonuses group that is still
    /// to get its card for doubled skulls.
    /// </summary>
    private static void AddTally(Entity tally, Entity offer, Entity bonuses, LevelWindow rank)
    {
        var card = tally.Panel("Card").At(Pin.Center, 0, -14, 490, 500);
        card.Ribbon("REWARDS", Pin.Top, 0, 32, 290, 72, Tone.Good);
        var summary = LevelSummary.Add(card, fromTop: 52, titleSize: 42);
        AddSkulls(card.Picture(Theme.Well).Named("SkullsCollected").Row(178, 88).Entity, offer, bonuses);

        var countUp = AddCountUp(tally.Picture(Theme.Well).Named("CountUp").At(Pin.Center, 0, -84, 442, 88).Entity, rank);
        var waiting = card.Caption("Counting...").At(Pin.Bottom, 0, 56, 300, 40).Entity;
        var ok = tally.Button("OK", "OK", Tone.Main, Key.Enter, size: 34).At(Pin.Center, 0, -188, 240, 80).Hidden();
        // One press serves both the tutorial and the count-up, so neither handler may assume that
        // the other has nothing to do.
        ok.OnClick(summary.TriggerOkTutorial_02Event).OnClick(countUp.SkipCountUp).Entity.PopsIn();
        // The caption holds the button's place and gives way as soon as OK appears.
        waiting.Add(new ShownWith(ok.Entity) { Inverted = true });
        // Summary and button need each other: the click uses the summary's method, so the button
        // can only be handed over afterwards.
        summary.okBtn = ok.Entity;
        summary.tutorialArrow = tally.HintArrow(Pin.Center, 168, -186, Pin.Left).Hidden();
    }

    private static void AddSkulls(Entity row, Entity offer, Entity bonuses)
    {
        row.Picture(Icons.Skull).At(Pin.Left, 8, 0, 76, 76).Tilted(8);
        // The plate and both its lines start hidden. They cover Medium and Hard, the two modes
        // that pay more; Easy has no line.
        var multiplier = row.Picture(Theme.Face(Tone.Main)).Named("Multiplier").At(Pin.TopRight, 12, 22, 150, 40).Tilted(-4).Hidden();
        // Belongs to the offer group and not to the tally's row, so it outlives the tally and
        // disappears on collecting.
        var doubleSkulls = offer.Group("DoubleSkullOffer").At(Pin.Right, -18, 0, 200, 190).SlidesIn(90, 0, 0.3f);
        doubleSkulls.Picture(Icons.GoldSkull).At(Pin.Top, -26, 0, 96, 96).Tilted(8);
        doubleSkulls.Banner("\u00d72", 56).At(Pin.Top, 50, -26, 90, 70);
        doubleSkulls.AdButton("DoubleSkulls", Tags.DoubleSkullAdButton, "DOUBLE", size: 25).At(Pin.Bottom, 0, 14, 200, 76);

        // Placed among the bonuses, so that it holds back the finale like the other cards.
        var doubled = new BonusCard(bonuses, "DoubledSkullsMenu", "DOUBLED!", Tone.Good);
        doubled.Prize.Picture(Icons.GoldSkull).Inset(16);
        var rules = row.Scene.Add("SkullCollectMenu");
        rules.Add(new SoundSource { Clip = Sfx.Bonus });
        var menu = rules.Add(new SkullCollectMenu
        {
            skullsCollectedPopUp = row,
            skullsCollectedText = row.Heading("", 36, align: TextAlign.Left).Inset(96, 6, 12, 6).Punchy(),
            difficultyModeMultiplierBackgroundImage = multiplier,
            mediumDifficultyMultiplierText = multiplier.Entity.Heading("PAID \u00d71.5", 20).Inset(8, 0, 8, 6).Hidden(),
            hardDifficultyMultiplierText = multiplier.Entity.Heading("PAID \u00d72", 20).Inset(8, 0, 8, 6).Hidden(),
            doubleSkullButton = doubleSkulls,
            doubleCollectedSkullsMenu = doubled.Root,
            doubleCollectedSkullsMenuText = DoubledLine(doubled.Card),
        });
        // The handler closes over the menu, which in turn needs the card's root, hence card, menu,
        // button in this order.
        doubled.AddButton("CloseDoubled", "LOVELY", () => menu.SetDoubleCollectedSkullsMenuActive(false));
    }

    /// <summary>The doubled count, in the gold that names the prize on every other bonus card, on two lines if it must. Its small x stays small.</summary>
    private static Label DoubledLine(Entity card)
    {
        var line = card.Text("", 32, Theme.Gold, style: Theme.Outlined).Row(270, 96);
        // Lets the line shrink from 32 to no less than 26 when the count is long.
        line.LeastFontSize = 26;
        return line;
    }

    /// <summary>
    /// Makes a second LevelWindow beside the one in the corner. It shares that one's rank card,
    /// collect button and badges by copying the references now, so later changes to those fields of
    /// rank would not reach it.
    /// </summary>
    private static LevelWindow AddCountUp(Entity row, LevelWindow rank)
    {
        // The tag tells this window from the one in the corner, which has the same component.
        row.Tag = Tags.AnimatedLevelWindow;
        row.Add(new SoundSource { Clip = Sfx.Bonus });
        row.Add(new SoundSource { Clip = Sfx.ExperienceRising, Loop = true });
        var bar = row.Bar("Experience", Theme.Purple).Inset(64, 22, 16, 22);
        var level = row.Picture(Icons.Rank).At(Pin.Left, 6, 0, 80, 80).Entity.Heading("1", 34).Inset(4, 0, 4, 6).Punchy(0.6f);
        // The figures close up around the slash: the left one is right-aligned and ends at 12, the
        // slash spans 14 to 34, and the right one starts at 36.
        row.Heading("/", 25).At(Pin.Center, 24, 1, 20, 36);
        row.Heading("", 25, align: TextAlign.Left).Named(EntityNames.XPText).At(Pin.Center, 86, 1, 100, 36);
        row.Heading("XP", 21, Theme.Mist).At(Pin.Right, -28, 1, 44, 30);
        return row.Add(new LevelWindow
        {
            slider = bar,
            levelText = level,
            currentExperienceText = row.Heading("", 25, align: TextAlign.Right).At(Pin.Center, -38, 1, 100, 36).Punchy(0.15f),
            newRankMenu = rank.newRankMenu,
            newRankMenuLevelText = rank.newRankMenuLevelText,
            collectBtn = rank.collectBtn,
            weaponBadges = rank.weaponBadges,
        });
    }
}

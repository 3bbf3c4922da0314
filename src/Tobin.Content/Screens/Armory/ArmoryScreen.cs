/*
 * Assembles the Armory screen and wires its parts to one another. Build runs the constructor,
 * which makes the room, hero, shared UI_Armory, camera, pages and category tiles, and then adds
 * the ready button, shop, lessons, side buttons and the way to the level. UI_Armory is the shared
 * state: AddFittings creates it, and later steps fill in its remaining references and lists.
 * Clicks on tiles go to the category's own EnableMenu or to OpenKitsMenu, while the ready button
 * goes to LevelLoader.
 */
namespace Tobin.Content;

/// <summary>The Armory: the categories down the left, the offers and the way to the level down the right, and the room between them.</summary>
public sealed partial class ArmoryScreen
{
    private const float TileWidth = 136;
    private const float TileHeight = 106;
    private const float TilesTop = 132;
    /// <summary>
    /// Row n starts at TilesTop + n * TileStep from the top, so row 4 starts at 588. The step is 8
    /// more than TileHeight, which is the gap between tiles.
    /// </summary>
    private const float TileStep = 114;
    private const float ColumnWidth = 280;

    private readonly Scene scene;
    private readonly Entity canvas;

    /// <summary>Holds the main screen's controls, under the pages.</summary>
    private readonly Entity main;
    private readonly Entity skullCounter;
    private readonly Tobin_Menu hero;
    private readonly UI_Armory armory;
    private readonly WeaponsMenu weaponsMenu;
    private readonly KitsMenu kitsMenu;
    private readonly KitsBtn kitsBtn;
    private readonly WeaponsArmory weapons;
    private readonly CategoryButton armour;
    private readonly CategoryButton storage;
    private readonly CategoryButton skills;

    /// <summary>
    /// The order matters, because later steps read fields set by earlier ones: the categories need
    /// armory, the kits page needs the hero, and the kits button needs both weapons and kitsMenu.
    /// </summary>
    private ArmoryScreen(Scene scene)
    {
        this.scene = scene;
        ArmoryRoom.Build(scene);
        hero = MenuHero.Add(scene.Add("Tobin", ArmoryRoom.HeroSpot, ArmoryFraming.HeroYaw));
        canvas = scene.Canvas();
        main = canvas.Group("MainScreen");
        var pages = canvas.Group("Pages");
        skullCounter = canvas.SkullCounter().Entity;
        armory = AddFittings();
        var camera = Camera.AddTo(scene, new Vector3(0, 1.4f, 5), Vector3.UnitY, ArmoryFraming.FieldOfView);
        camera.Entity.Add(new ArmoryFraming(armory, camera, hero.Entity));

        weaponsMenu = WeaponsPage.Add(pages.Group("WeaponsMenu").Hidden(), armory);
        // The weapons page is made beforehand because the lessons need its knockback buttons, so
        // this category uses the overload that leaves the menu to the caller.
        weapons = AddCategory(0, "Weapons", ItemType.Rifle_04, Theme.Orange, badge => new WeaponsArmory { armory = armory, menu = weaponsMenu, newImage = badge });
        armour = AddCategory(1, "Armour", ItemType.Helmet_Army, Theme.Blue, pages, ArmoryStock.Armour,
            (page, items) => new ArmourMenu { armory = armory, page = page, items = items });
        storage = AddCategory(2, "Storage", ItemType.Backpack_Large, Theme.Green, pages, ArmoryStock.Storage,
            (page, items) => new StorageMenu { armory = armory, page = page, items = items });
        skills = AddCategory(3, "Skills", ItemType.Skill_Toughness, Theme.Gold, pages, ArmoryStock.Skills,
            (page, items) => new SkillsMenu { armory = armory, page = page, items = items });

        // Over the exit button, so that Escape goes to the page's own cross.
        armory.kitsMenu = kitsMenu = KitsPage.Add(canvas.Group("KitsMenu").Hidden(), armory, hero);
        kitsBtn = AddKitsButton();
    }

    public static void Build(Scene scene)
    {
        var screen = new ArmoryScreen(scene);
        // This comes before AddLessons, which hangs an arrow on armory.readyButton, but the click
        // is connected only in AddRoad.
        var ready = screen.AddReadyButton();
        screen.AddShop();
        screen.AddLessons();
        screen.AddSideButtons();
        screen.AddRoad(ready);
        screen.canvas.OpensFromDark();
    }

    private UI_Armory AddFittings()
    {
        var stand = DisplayStand.Add(scene);
        var exit = canvas.BackButton("Exit");
        // The price takes up the same corner as the side buttons, which AddSideButtons hides while
        // it is shown.
        var paid = canvas.Group("PurchasePrice").At(Pin.TopRight, -216, -32, 130, 48).Hidden().SlidesIn(60, 0);
        var fittings = scene.Add("UI_Armory").Add(new UI_Armory
        {
            exitBtn = exit.Entity.Add(new ExitBtn { audioSource = exit.Entity.ClickSound() }),
            armoryCam = scene.Add("ArmoryCamera").Add<ArmoryCamera>(),
            armoryItemManager = stand,
            insufficientFundsMenu = InsufficientFundsDialog.Add(canvas),
            purchasePrice_PopUp = paid.Add(new PricePopUp { text = paid.Plate("", 30, Theme.Red) }),
            checkMarkImage = canvas.Stamp("CheckMark", "EQUIPPED!", Icons.Check, Theme.Green),
            skullConfirmedImage = canvas.Stamp("SkullConfirmed", "ALL YOURS!", Icons.Skull, Theme.Gold),
            menuAnimator = stand.Entity.Require<Animator>(),
            purchaseAudio = stand.Entity.Add(new SoundSource { Clip = Sfx.Purchase }),
            equipAudio = stand.Entity.Add(new SoundSource { Clip = Sfx.Equip }),
            clickAudio = stand.Entity.ClickSound(),
            levelWindow = canvas.RankWindow().At(Pin.TopLeft, 124, -28, 250, 56),
            tutorialManager = scene.Add("TutorialManager").Add<TutorialManager>(),
        });
        exit.OnClick(fittings.exitBtn.Exit);
        // The exit button is created inside the initializer, before there is a UI_Armory to point
        // to, so the link back is made here.
        fittings.exitBtn.armory = fittings;
        return fittings;
    }

    private Button AddTile(int row, string name, ItemType pictured, Color color)
    {
        var tile = main.BareButton(name, Theme.Tile).At(Pin.TopLeft, Theme.Margin, -TilesTop - (row * TileStep), TileWidth, TileHeight);
        tile.Face().Color = color;
        var picture = ItemPictures.Of(pictured);
        tile.Entity.SlidesIn(-160, 0, row * 0.04f).Picture(Icons.Glow, Color.White.WithAlpha(0.7f)).Inset(4, -4, 4, 16);
        // Pictures wider than they are high get a box of 128 by 64, and others 76 by 76. One with
        // an aspect of 2 fills the wide box exactly.
        tile.Entity.Picture(picture).At(Pin.Top, 0, picture.Aspect > 1 ? -8 : -2, picture.Aspect > 1 ? 128 : 76, picture.Aspect > 1 ? 64 : 76);
        tile.Entity.Heading(name, 21).At(Pin.Bottom, 0, 9, TileWidth - 8, 30);
        return tile;
    }

    /// <summary>
    /// Makes the tile and its badge, lets the caller build the component round that badge, and then
    /// connects them. It returns the caller's own type, so weapons stays a WeaponsArmory, as
    /// LevelLoader is given it.
    /// </summary>
    private T AddCategory<T>(int row, string name, ItemType pictured, Color color, Func<Entity, T> make)
        where T : CategoryButton
    {
        var tile = AddTile(row, name, pictured, color);
        var badge = tile.Entity.Sticker("NEW").At(Pin.TopRight, 26, 4, 72, 38);
        badge.Name = EntityNames.Image_NewIcon;
        var category = tile.Entity.Add(make(badge));
        tile.OnClick(category.EnableMenu);
        // The menu is reached through the new category, so make must have set it by now.
        category.menu.BindButtons();
        // AddLessons builds its list of tiles from this collection, so a category left out would
        // be missing from the lessons.
        armory.categoryButtons.Add(category);
        return category;
    }

    /// <summary>
    /// Makes a hidden page for the items and passes the same list to the menu, so that page and
    /// menu agree on the order. The make function picks the kind of menu; the button itself is a
    /// plain CategoryButton.
    /// </summary>
    private CategoryButton AddCategory(int row, string name, ItemType pictured, Color color, Entity pages,
        IReadOnlyList<ItemType> items, Func<ItemPage, IReadOnlyList<ItemType>, ItemMenu> make)
    {
        var root = pages.Group($"{name}Menu").Hidden();
        var menu = root.Add(make(new ItemPageView(root, name, items).Page, items));
        return AddCategory(row, name, pictured, color, badge => new CategoryButton { armory = armory, menu = menu, newImage = badge });
    }

    private KitsBtn AddKitsButton()
    {
        var tile = AddTile(4, "Kits", ItemType.Helmet_GasMask, Theme.Purple);
        // The notice has the same place and size as the kits tile and is added after it, so it
        // covers the tile. It belongs to main, not to the tile.
        var rented = main.Picture(Theme.Glass)
            .Named("RentalAlert")
            .At(Pin.TopLeft, Theme.Margin, -TilesTop - (4 * TileStep), TileWidth, TileHeight)
            .Hidden()
            .Entity.PopsIn();
        rented.Picture(Icons.Clock).At(Pin.Top, 0, -6, 42, 42);
        rented.Heading("KIT\nRENTED", 20, Theme.Purple).Inset(4, 48, 4, 4);
        // As it is no child of the tile, it would stay behind when the tiles make way for a page.
        // Following the weapons tile ties it to the rest of the column.
        rented.Add(new ShownWith(weapons.Entity));
        var button = tile.Entity.Add(new KitsBtn
        {
            armory = armory,
            kitsMenu = kitsMenu,
            rentalAlertImage = rented,
            kitAlertIcons = [.. Item.Kits.Select((_, index) => tile.Entity.Sticker($"#{index + 1}", Tone.Good).Hidden())],
        });
        tile.OnClick(button.OpenKitsMenu);
        armory.kitsButton = tile.Entity;
        return button;
    }

    private Button AddReadyButton()
    {
        var ready = main.Button("Ready", "READY", Tone.Main, Key.Enter, Icons.Play, 42).At(Pin.BottomRight, -Theme.Margin, 40, ColumnWidth, 100);
        ready.Entity.SlidesIn(0, -120).Pulsing(0.015f).Tag = Tags.ReadyBtn;
        armory.readyButton = ready.Entity;
        return ready;
    }

    private void AddSideButtons()
    {
        var settings = SettingsPanel.Add(canvas);
        var info = InfoPanel.Add(canvas);
        var photos = main.IconButton(LinkNames.Photos, Icons.Photo, round: true).OnClick(main.Add<InstagramBtn>().OpenInstagram);
        // The button stays visible but can't be pressed where the platform is unable to open the
        // link.
        photos.Interactable = scene.App.Platform.Links.CanOpen(LinkNames.Photos);
        Button[] buttons =
        [
            SettingsPanel.AddButton(main.IconButton("Settings", Icons.Gear, round: true), settings),
            main.IconButton("Info", Icons.Info, round: true).OnClick(() => info.Entity.Active = true),
            photos,
        ];
        foreach ((var index, var button) in buttons.Index())
        {
            // The buttons sit at -228, -286 and -344, across the place of the price pop-up at
            // -216. Inverted makes them show only while the price is hidden, so the two never
            // overlap.
            button.At(Pin.TopRight, -228 - (index * 58), -30, 52, 54).Entity.Add(new ShownWith(armory.purchasePrice_PopUp.Entity) { Inverted = true });
            armory.sideButtons.Add(button.Entity);
        }
    }

    /// <summary>
    /// Makes the notice first because the loader holds a reference to it, then gives the loader the
    /// tutorial, the four categories and the transition. Pressing the ready button calls the
    /// loader's Ready.
    /// </summary>
    private void AddRoad(Button ready)
    {
        var dialog = Dialog.Add(canvas, "LongRangeWeaponNeededMenu", "TOO FAR FOR THAT", 640, 330, Tone.Danger);
        dialog.Card.Picture(Icons.Target).At(Pin.TopLeft, 40, -66, 124, 124).Entity.Pulsing();
        dialog.Card.Text("This mission needs a <b>long-range weapon</b>. Shotguns and flames won't reach, so equip another gun.", 24, align: TextAlign.Left)
            .Inset(188, 58, 28, 124);
        var notice = dialog.Root.Add(new LongRangeWeaponNeededMenu { audioSource = dialog.Root.ClickSound() });
        // Enter and Escape both do the same as pressing OK.
        dialog.Card.Button("CloseNotice", "OK", Tone.Main, Key.Enter)
            .At(Pin.Bottom, 0, 34, 240, 74)
            .OnClick(notice.CloseLongRangeWeaponNeededMenu)
            .OtherShortcut = Key.Escape;

        ready.OnClick(scene.Add("LevelLoader").Add(new LevelLoader
        {
            TutorialManager = armory.tutorialManager,
            longRangeWeaponNeededMenu = notice,
            weaponsArmory = weapons,
            armourArmory = armour,
            storageArmory = storage,
            skillsArmory = skills,
            transition = canvas.Transition(),
        }).Ready);
    }
}

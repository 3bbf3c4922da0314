/*
 * Hands the widgets that the constructor built to the components that run the level.
 * LevelScreens.Add calls these four methods once, after the constructor, so the hero and the
 * managers must be in the scene by then. Find gives the first component of a type or null, and the
 * wiring for an absent one is skipped, so a level without grenades or a countdown still gets the
 * rest. Several widgets go to more than one owner, which then act on the same object.
 */
namespace Tobin.Content;

public sealed partial class LevelScreens
{
    private void WirePause()
    {
        PauseMenu.playerController = Find<PlayerController>();
        PauseMenu.touchMove = Find<TouchMove>();
        PauseMenu.pauseBtnImage = PauseButton.Face();
        PauseMenu.pauseButtonHolder = PauseButton.Entity.Parent;
        PauseMenu.waypointMarker = WaypointMarker;
        // A tap, Escape and, through ClickOnFocusLoss, leaving the window all arrive here. The
        // continue button in PausePanel is the counterpart: it hides the same root and then
        // resumes the game.
        PauseButton.OnClick(() =>
        {
            PausePanel.Root.Active = true;
            PauseMenu.PauseGame();
        });
    }

    private void WireHero()
    {
        // A null-conditional assignment: where the scene has no player, nothing is set and nothing
        // is thrown.
        Find<Player>()?.levelWindow = LevelWindow;
        Find<ActiveWeapon>()?.crosshairImage = Status.Crosshair;
        if (Find<PlayerController>() is { } controller)
        {
            controller.crosshair = Status.Crosshair;
            controller.superSpeedImage = Controls.SkillCharge;
            controller.skillBtn = Controls.SkillBtn;
        }

        if (Find<ThrowGrenade>() is { } grenades)
        {
            grenades.grenadeBtn = Controls.GrenadeBtn;
            grenades.grenadeTutorialArrow = Controls.GrenadeArrow;
        }

        if (Find<PlayerHealth>() is { } health)
        {
            health.healthText = Status.HealthText;
            // The bar's component is created only when there is a hero's health to drive it;
            // without one the slider stays a plain widget.
            health.healthBar = Status.HealthBar.Entity.Add(new HealthBar { slider = Status.HealthBar });
            health.pauseMenu = PauseMenu;
            health.buttonImages = [Controls.Aim.Face(), Controls.Reload.Face(), Controls.Grenade.Face(), Controls.Skill.Face()];
        }
    }

    private void WireLevel()
    {
        CinematicBars.headsUpDisplay = Hud;
        CinematicBars.skullPanel = SkullPanel;
        // One entry is enough, as the root holds the move zone and all four buttons. The skill and
        // grenade buttons are also passed singly below.
        CinematicBars.virtualButtons = [Controls.Root];
        // Level 1 gives the bars null instead of the skill button, so whatever reads this field
        // must accept null.
        CinematicBars.skillButton = scene.LevelNumber() == 1 ? null : Controls.Skill.Entity;
        CinematicBars.grenadeButton = Controls.Grenade.Entity;
        if (Find<GameManager>() is { } manager)
        {
            manager.ammoCountText = Status.AmmoText;
            manager.zombiesLeftText = ZombiesText;
            manager.aimButton = Controls.Aim.Entity;
            manager.reloadButton = Controls.Reload.Entity;
            manager.grenadeButton = Controls.Grenade.Entity;
            manager.skillButton = Controls.Skill.Entity;
            foreach ((var gun, var image) in Status.WeaponImages)
            {
                // Fills the manager's own collection gun by gun instead of replacing it; the keys
                // are those of Item.Guns, which StatusDisplay went through.
                manager.weaponImages[gun] = image;
            }
        }

        if (Find<CameraManager>() is { } cameras)
        {
            // The cameras get the same bars, HUD, skull panel and control root as were set above,
            // so both work on the same entities.
            cameras.cinematicBars = CinematicBars;
            cameras.headsUpDisplay = Hud;
            cameras.skullPanel = SkullPanel;
            cameras.virtualButtons = [Controls.Root];
        }

        if (Find<CountdownController>() is { } countdown)
        {
            countdown.countdownText = CountdownText;
            countdown.pauseButton = PauseButton.Entity;
            countdown.crosshairImage = Status.Crosshair;
            countdown.numberOFWavesText = WavesText;
            countdown.waveCountdownText = WaveCountdownText;
            // The panel is the bunny label's own entity, so showing or hiding it takes the text
            // and its icon along.
            countdown.bunny_Panel = BunnyPanel;
        }
    }

    private void AddHealthPackOffer()
    {
        PauseMenu.healthPackIcon = PauseButton.Entity.Picture(Icons.HealthPack).At(Pin.TopLeft, -20, 16, 46, 46).Hidden().Entity.Pulsing(0.14f);
        // A prompt has no OK button: the lit pause button is the only way on, and KeepsShown holds
        // it active meanwhile.
        PauseMenu.healthPackInstructionsPopUp = Prompt("LOW HEALTH!",
            $"{Hints.Pause(scene.App)} and get yourself a {Hints.Stress("health pack")}.", Icons.HealthPack, PauseButton);
        PauseMenu.healthPackIconArrow = Overlay.HintArrow(Pin.TopRight, -Theme.Margin, -134, Pin.Top).Hidden();
        PauseMenu.doubleHealthPackTutorialArrow = PausePanel.OfferArrow;
        PauseMenu.purchasePrice_PopUp = SkullPanel.Group("Price").At(Pin.Left, -200, 0, 120, 44).Hidden().PopsIn();
        // A red, empty label inside the price group; the group itself is what starts hidden.
        PauseMenu.purchasePrice_PopUp.Heading("", 32, Theme.Red, TextAlign.Right);
        PauseMenu.Entity.Add(new SoundSource { Clip = Sfx.Purchase });
        // Comes after the menu's fields are filled, so the offer is built with a menu that already
        // has its icon, prompt, arrows and price.
        var offer = HealthPackOffer.Add(PausePanel, PauseMenu);
        SkullWindow.AddToPause(PausePanel.Root);
        if (Find<PlayerHealth>() is { } health)
        {
            // The hero's health shares the offer, the prompt and the arrow with the pause menu; no
            // second copies are made.
            health.healthPackMenu = offer;
            health.healthPackPopUp = PauseMenu.healthPackInstructionsPopUp;
            health.healthPackArrow = PauseMenu.healthPackIconArrow;
        }
    }
}

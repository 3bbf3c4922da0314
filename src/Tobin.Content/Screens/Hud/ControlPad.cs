/*
 * Builds the move zone and four round buttons under one root, which cut-scenes hide as a whole. A
 * click, or the key that stands for it, runs one handler: aim and reload go through the canvas
 * input component, the grenade straight to the player's inputs and the skill to the controller.
 * The root must exist before a button is made, the buttons before their arrows, and the skill's
 * arrow before the component that holds it. LevelScreens later hands these parts to the hero and
 * the level's rules.
 */
namespace Tobin.Content;

/// <summary>The level's on-screen controls: the move zone, and the buttons that the keys are shortcuts of.</summary>
public sealed class ControlPad
{
    private const float Side = 88;
    /// <summary>
    /// The rows are heights above the screen's bottom edge. A lower button ends at 42 + 88 = 130,
    /// which leaves 44 free beneath the upper row.
    /// </summary>
    private const float UpperRow = 174;
    private const float LowerRow = 42;

    public ControlPad(Entity canvas, PlayerInputs? inputs, PlayerController? controller)
    {
        var input = canvas.Group("Controls").Add(new UICanvasControllerInput { inputs = inputs });
        Root = input.Entity.Group("VirtualButtons");
        AddMoveZone(input);
        Aim = Round("Aim", Icons.Aim, Tone.Quiet, Key.MouseRight, -132, UpperRow).OnClick(() => input.VirtualAimInput(true));
        Reload = Round("Reload", Icons.Reload, Tone.Quiet, Key.R, -32, UpperRow).OnClick(() => input.VirtualReloadInput(true));
        // With no player inputs in the scene the button is still built, and a click does nothing;
        // the skill button treats a missing controller the same way.
        Grenade = Round("Grenade", Icons.Grenade, Tone.Plain, Key.G, -352, LowerRow).OnClick(() => inputs?.GrenadeInput(true));
        Skill = Round("Skill", Icons.Cup, Tone.Special, Key.Space, -244, LowerRow).OnClick(() => controller?.ToggleSuperSpeed());

        var count = Grenade.Entity.Picture(Theme.Disc, Theme.Ink).At(Pin.TopRight, 8, 8, 38, 38).Entity.Heading("0", 22).Punchy();
        GrenadeBtn = Grenade.Entity.Add(new GrenadeBtn { countText = count });
        SkillCharge = Skill.Entity.Picture(Theme.Ring, Theme.Gold).Named("Charge").Inset(1, 1, 1, 1);
        // Makes the ring's fill run round like a clock hand; WireHero hands this image to the
        // controller, which owns its charge.
        SkillCharge.FillKind = FillKind.Clockwise;

        // Last, so that the badge lies over the charge's ring.
        Skill.Entity.FindChild(Theme.KeyCap.Name)?.SetParent(Skill.Entity, keepWorldPose: false);
        AimArrow = ArrowOver(Aim);
        ReloadArrow = ArrowOver(Reload);
        GrenadeArrow = ArrowOver(Grenade);
        SkillArrow = ArrowOver(Skill);
        SkillBtn = Skill.Entity.Add(new SkillBtn { arrow = SkillArrow });
    }

    /// <summary>Everything here, for a cut-scene to hide.</summary>
    public Entity Root { get; }

    public Button Aim { get; }

    public Button Reload { get; }

    public Button Grenade { get; }

    public Button Skill { get; }

    public GrenadeBtn GrenadeBtn { get; }

    public SkillBtn SkillBtn { get; }

    public Image SkillCharge { get; }

    public Entity AimArrow { get; }

    public Entity ReloadArrow { get; }

    public Entity GrenadeArrow { get; }

    public Entity SkillArrow { get; }

    /// <summary>
    /// A child of the button, so it goes wherever the button goes and is out of sight while the
    /// button is. It starts hidden, lifted by 88, which is one button's side.
    /// </summary>
    private static Entity ArrowOver(Button button) => button.Entity.HintArrow(Pin.Top, 0, 88).Hidden();

    private Button Round(string name, Sprite icon, Tone tone, Key key, float x, float y)
    {
        // Offsets run from the bottom right corner, so a negative x goes left. Aim at -132 and
        // reload at -32 are 100 apart, which leaves 12 between two buttons 88 wide.
        var button = Root.IconButton(name, icon, tone, key, round: true).At(Pin.BottomRight, x, y, Side, Side).Silent();
        button.Entity.PopsIn().Add(new DimWhileLocked(button.Face()));
        return button;
    }

    private void AddMoveZone(UICanvasControllerInput input)
    {
        var zone = Root.Group("MoveZone");
        // Ends the zone at the middle of its parent, so that it keeps off the right half, where
        // the buttons are.
        zone.Rect().AnchorMax = new Vector2(0.5f, 1);
        // Touch mode is read once, as the pad is built. Without it the zone is there but wholly
        // transparent.
        zone.Add(new UiGroup { Opacity = zone.App.Input.TouchMode ? 1 : 0 });
        var stick = zone.Picture(Theme.Disc, Theme.Ink.WithAlpha(0.35f)).Named("Joystick").At(Pin.BottomLeft, 150, 150, 170, 170).Entity;
        // With the pivot in its middle, the stick's position names its centre: at 150 a disc of
        // 170 spans 65 to 235.
        stick.Rect().Pivot = new Vector2(0.5f);
        stick.Picture(Theme.Ring, Color.White.WithAlpha(0.55f));
        var knob = stick.Picture(Theme.Face(Tone.Quiet, round: true)).At(Pin.Center, 0, 0, 80, 82);
        zone.Add(new MoveVirtualTouchZone
        {
            containerRect = zone.Rect(),
            joystickRect = stick.Rect(),
            handleRect = knob.Rect(),
            touchZoneOutputEvent = input.VirtualMoveInput,
        });
    }
}

/*
 * Pictures the characters in poses and moments that can be compared. Templates for each look are
 * built once and shared, and small methods turn a template, gun, item or clip into cells with a
 * moment, a focus and an angle. Clip sheets first ask MachineOf for a model's state machine, then
 * make a strip for each state, held in place by Perform. Ragdolls are the exception: Falling
 * simulates them in a world of their own and copies the pose into the pictured scene.
 */
namespace Tobin.Tools;

/// <summary>The characters: their models and faces, every clip, the guns in Tobin's hands, what he wears, and how the dead fall.</summary>
internal sealed class CastSheets : SheetSet
{
    private static readonly Bounds Face = new(new Vector3(-0.26f, 1.35f, -0.2f), new Vector3(0.26f, 2, 0.2f));
    private static readonly Bounds UpperBody = new(new Vector3(-0.35f, 0.85f, -0.3f), new Vector3(0.35f, 2, 0.4f));
    private static readonly Bounds GunRoom = new(new Vector3(-0.3f, 0.95f, -0.15f), new Vector3(0.4f, 1.95f, 0.9f));

    /// <summary>
    /// Falling indexes this by (int)look, and Talking does the same with People. That holds only
    /// while the enum's values run from 0 without gaps.
    /// </summary>
    private static readonly Template[] ZombieModels = [.. Enum.GetValues<ZombieLook>().Select(look => new Template($"{look}", e => Cast.Zombie(e, look)))];
    private static readonly Template[] People = [.. Enum.GetValues<PersonLook>().Select(look => new Template($"{look}", e => Cast.Person(e, look)))];
    private static readonly Template[] BunnyModels = [.. Enum.GetValues<BunnyLook>().Select(look => new Template($"{look}", e => Cast.Bunny(e, look)))];
    private static readonly Template Idler = new("Tobin", e => Cast.TobinPreview(e));
    private static readonly Template Hero = new("Tobin", e => Cast.Tobin(e));

    public override IEnumerable<Sheet> Sheets()
    {
        yield return Tall(Sheet.Models("cast-zombies", ZombieModels));
        yield return Tall(Sheet.Models("cast-people", [Idler, .. People, .. BunnyModels]));
        yield return new Sheet("cast-faces", People.Where(model => model.Name != nameof(PersonLook.Student)).Prepend(Idler)
            .Concat(ZombieModels.Take(15)).Select(model => Cell.Of(model) with { Focus = Face, Yaw = 18, Elevation = 4 }));
        // Five people at three moments each and three cells of Tobin make 18, three full rows of
        // the default six columns.
        yield return new Sheet("cast-talking",
            new[] { PersonLook.MrCherry, PersonLook.Kerry, PersonLook.Gary, PersonLook.Jerry, PersonLook.BarryGunner }.SelectMany(Talking).Concat(TobinsMoods));
        // The camera stands at z = 30 and is turned by 180 degrees to look back along the line-up
        // at the origin.
        yield return Sheet.Wide("cast-silhouettes", [new Cell("At 30 m", LineUp) { View = new Viewpoint(new Vector3(0, 1.8f, 30), Rotations.Yaw(180)) }], 1);
        yield return new Sheet("cast-guns",
            Item.Guns.SelectMany(gun => TwoSides(new Cell($"{gun}", scene => Armed(scene, gun)) { Seconds = 1, Focus = GunRoom }, 70, 160)));
        yield return new Sheet("cast-menu",
            new[] { ItemType.Revolver_01, ItemType.Flamethrower, ItemType.Shotgun_02, ItemType.Rifle_05, ItemType.SMG_01, ItemType.Hybrid_02 }.Select(ShowingOff))
        {
            CellHeight = 460
        };
        yield return new Sheet("cast-worn", Item.Worn.Concat(Item.Skills).SelectMany(item => TwoSides(Wearing(item), 25, 155)))
        {
            Columns = 8,
            CellWidth = 240,
            CellHeight = 280
        };
        // Skip(1) drops whichever clip the hero's machine lists first, so it depends on that
        // order. The clips are read as this sheet is built, which runs the fixtures of MachineOf
        // even if the sheet is then filtered out.
        yield return Sheet.Strips("cast-clips-tobin", [.. new[] { 0, 45, 90, 180 }.Select(Running), .. ClipsOf(Hero).Skip(1), .. ClipsOf(Idler)]);
        yield return Sheet.Strips("cast-clips-hands",
        [
            .. new[] { ItemType.Revolver_01, ItemType.Pistol, ItemType.Rifle_01, ItemType.Shotgun_01, ItemType.Flamethrower }.SelectMany(gun => new[]
            {
                Handling(gun, $"equip_{Item.Stem(gun)}", 0, 0.5f),
                Handling(gun, $"weapon_recoil_{Item.Stem(gun)}", 1, 0.3f),
                Handling(gun, $"reload_{Item.Stem(gun)}", 0, 1),
            }),
            Handling(ItemType.Rifle_01, "Throw", 2, 0.85f) with { Yaw = -60 },
            Handling(ItemType.Rifle_01, "Drink", 2, 1.4f) with { Yaw = -60 },
        ]);
        // Models whose machines compare equal share their clips, so only the first model of each
        // machine is shown.
        yield return Sheet.Strips("cast-clips-zombies", ZombieModels.DistinctBy(MachineOf).SelectMany(ClipsOf));
        // Labels have the form "model state", so the second word is the state, and each state is
        // shown once, by the first model that has it. A space in a model's name would break this.
        yield return Sheet.Strips("cast-clips-others", People.Append(BunnyModels[0]).SelectMany(ClipsOf).DistinctBy(cell => cell.Label.Split(' ')[1]));
        // Four looks at eight moments each fill one row of eight for each look.
        yield return new Sheet("cast-ragdolls", new[] { ZombieLook.Regular01, ZombieLook.Regular02, ZombieLook.Projectile, ZombieLook.Big }.SelectMany(Falling))
        {
            Columns = 8,
            CellWidth = 240,
            CellHeight = 240
        };
    }

    private static Cell[] TobinsMoods =>
    [
        Cell.Of(Idler) with { Seconds = 2.67f, Focus = Face, Yaw = 18, Elevation = 4 },
        .. new[] { "Victory", "OutOfTime" }.Select(
            state => new Cell(state, scene => Perform(scene.Place(Hero), state, 0)) { Seconds = 1.15f, Focus = UpperBody, Yaw = 18 }),
    ];

    private static IEnumerable<Cell> Talking(PersonLook look) => new[] { 0.06f, 0.17f, 2.67f }.Select(seconds => new Cell($"{look} {seconds:0.00} s", scene =>
        scene.Place(People[(int)look]).Add(new SoundSource { Clip = Sfx.GaryVoice, PlayOnEnable = true }))
    { Seconds = seconds, Focus = Face, Yaw = 18, Elevation = 4 });

    /// <summary>
    /// Eight columns of 240 keep the page 1920 wide, and with two views of each model a row holds
    /// four models.
    /// </summary>
    private static Sheet Tall(Sheet sheet) => sheet with { Columns = 8, CellWidth = 240, CellHeight = 340 };

    private static Cell[] TwoSides(Cell cell, float yaw, float otherYaw) => [cell with { Yaw = yaw }, cell with { Yaw = otherYaw, Label = "" }];

    private static void LineUp(Scene scene)
    {
        foreach (var (index, model) in ZombieModels.Skip(10).Index())
        {
            // Models stand 2.6 apart with the fifth at x = 0; the first is at -10.4.
            scene.Place(model, Vector3.UnitX * (index - 4) * 2.6f);
        }
    }

    /// <summary>
    /// Puts the gun in Tobin's hand and starts the hold that belongs to it. The rig is returned so
    /// that callers can play something else on top or set the body moving.
    /// </summary>
    private static TobinRig Armed(Scene scene, ItemType gun)
    {
        var tobin = Cast.Tobin(scene.Add("Tobin"));
        tobin.GunSocket.AddChild(GunTemplates.All[gun]);
        tobin.Hands.Play($"hold_{Item.Stem(gun)}");
        tobin.Aim.RightWeight = 1;
        return tobin;
    }

    private static Cell ShowingOff(ItemType gun) => new($"{gun}", scene =>
    {
        var tobin = Cast.TobinPreview(scene.Add("Tobin"));
        tobin.GunSocket.AddChild(GunTemplates.All[gun]);
        tobin.Body.SetBool(AnimatorNames.IsArmed, true);
    })
    { Seconds = 1, Yaw = 10, Elevation = 6 };

    /// <summary>
    /// Wear returns the parts that make up the item, and each is switched on here. Skills and
    /// pouches have no focus set, while everything else is framed on the upper body.
    /// </summary>
    private static Cell Wearing(ItemType item) =>
        new($"{item}", scene => Array.ForEach(Cast.TobinPreview(scene.Add("Tobin")).Wear(item), worn => worn.Active = true))
        {
            Seconds = 0.5f,
            Focus = Item.Group(item) is ItemGroup.Skill or ItemGroup.Pouch ? null : UpperBody,
        };

    /// <summary>
    /// The heading is in degrees, 0 being straight ahead. Runs forward and back are seen from the
    /// side, at 90, and the others at 170.
    /// </summary>
    private static Cell Running(int heading) => new($"Run {heading}", scene =>
    {
        var body = Armed(scene, ItemType.Rifle_01).Body;
        // SinPi and CosPi take half turns, hence the division by 180. Heading 45 gives (0.71,
        // 0.71), and 180 gives 0 and -1 with none of the rounding left by Sin(MathF.PI).
        body.SetFloat(AnimatorNames.InputX, float.SinPi(heading / 180f));
        body.SetFloat(AnimatorNames.InputY, float.CosPi(heading / 180f));
    })
    { Seconds = 0.51f, Yaw = heading is 0 or 180 ? 90 : 170 };

    private static Cell Handling(ItemType gun, string state, int layer, float seconds) => new(state, scene =>
    {
        var tobin = Armed(scene, gun);
        var cup = tobin.LeftHand.AddChild("Cup");
        cup.Add(new MeshRenderer { Mesh = HeroProps.Cup });
        cup.Active = false;
        // The clip's own events show and hide the cup. The handlers are attached before Play, so
        // that an event at the very start is not missed.
        tobin.Hands.On("show_cup", () => cup.Active = true).On("drop_cup", () => cup.Active = false).Play(state, layer);
    })
    { Seconds = seconds, Yaw = 60, Focus = GunRoom.Grown(0.08f) };

    /// <summary>
    /// Builds the model in a throwaway world to read its machine. The result is used after that
    /// world is disposed, so the machine must not depend on it.
    /// </summary>
    private static StateMachine MachineOf(Template model)
    {
        using var run = Headless.Fixture(scene => scene.Place(model));
        return run.Scene.Require<Animator>().Machine;
    }

    /// <summary>
    /// Clips on layers above 0 are shown for Regular01 alone; other models give only their base
    /// layer.
    /// </summary>
    private static IEnumerable<Cell> ClipsOf(Template model) => MachineOf(model).Clips
        .Where(entry => entry.Layer == 0 || model.Name == nameof(ZombieLook.Regular01))
        .Select(entry => new Cell($"{model.Name} {entry.State}", scene => Perform(scene.Place(model), entry.State, entry.Layer))
        {
            // Walks and the run get a fixed 0.65 s. Any other clip stops at 95% of its length, 1.9
            // s for one of 2 s, so that the last picture still falls inside it.
            Seconds = entry.State.EndsWith("Walk", StringComparison.Ordinal) || entry.State == "Run" ? 0.65f : entry.Clip.Length * 0.95f,
            Yaw = 60,
        });

    /// <summary>
    /// Starts a state and keeps the actor in it for as long as the strip lasts.
    /// </summary>
    private static void Perform(Entity actor, string state, int layer)
    {
        var animator = actor.Require<Animator>();
        animator.StartsAnywhere = false;
        animator.Play(state, layer);
        if (actor.Get<StrideMatcher>() is { } stride)
        {
            // With the matcher off, the stride set by hand stands: 1 on the base layer and 0 on
            // any other.
            stride.Enabled = false;
            animator.SetFloat(StrideMatcher.Stride, layer == 0 ? 1 : 0);
        }

        // The condition that keeps each of these states from being left.
        var held = state switch
        {
            "Attack" => AnimatorNames.IsAttacking,
            "Knockback" => AnimatorNames.IsKnockedback,
            "Shield" => AnimatorNames.IsShielding,
            "Terrified" => AnimatorNames.IsTerrified,
            "Fall" => AnimatorNames.IsJumping,
            "Hop" => AnimatorNames.IsMoving,
            "Armed" => AnimatorNames.IsArmed,
            _ => null,
        };
        // States not listed above get no condition. A new one that its machine would leave by
        // itself needs an entry there, or the strip goes on to show whatever follows it.
        if (held is not null)
        {
            animator.SetBool(held, true);
        }
    }

    /// <summary>Sheets hold physics still, so each moment is simulated apart and its pose copied.</summary>
    private static IEnumerable<Cell> Falling(ZombieLook look) =>
        new[] { 0.1f, 0.25f, 0.4f, 0.6f, 0.8f, 1.1f, 1.6f, 4 }.Select(seconds => new Cell($"{look} {seconds:0.00} s", scene =>
    {
        // Each of the eight moments is simulated from the start, 8.85 seconds in all for one look.
        // The ground is 2 thick with its centre at -1, so its top lies at 0.
        using var run = Headless.Fixture(fixture =>
        {
            fixture.Add("Ground").Add(new BoxCollider { Center = -Vector3.UnitY, Size = new Vector3(60, 2, 60) });
            fixture.Place(ZombieModels[(int)look]);
        });
        var ragdoll = run.Scene.Require<RagdollController>();
        // The ragdoll is switched on before it is pushed, and both happen before the run, which
        // plays out the fall.
        ragdoll.ActivateRagdoll();
        ragdoll.ApplyForce(new Vector3(0, 7, -7));
        ragdoll.Entity.Tree().ToList().ForEach(part => part.Layer = Layers.DeadEnemy);
        run.Run(seconds);

        var copy = scene.Place(ZombieModels[(int)look]);
        // An animator left on would pose the bones again over the copied fall.
        copy.Require<Animator>().Enabled = false;
        // The copy goes on using this mesh after the run is disposed.
        copy.Require<SkinnedRenderer>().Mesh = ragdoll.Entity.Require<SkinnedRenderer>().Mesh;
        // Pairs the parts by position alone. That works because both come from the same template;
        // a part added to either tree, or a controller not on the root, would shift the pairs and
        // give bones each other's pose.
        foreach (var (shown, fallen) in copy.Tree().Zip(ragdoll.Entity.Tree()))
        {
            (shown.LocalPosition, shown.LocalRotation) = (fallen.LocalPosition, fallen.LocalRotation);
        }
    })
        { Yaw = 75, Elevation = 25 });
}

namespace Tobin.Content;

/// <summary>Puts shipping containers into a level.</summary>
public static class CaptureKit
{
    /// <summary>Where, along a cage, the fence or wall that it is set in must meet it.</summary>
    public const float FenceLine = 2f;

    public static readonly Vector3 PlateSpot = new(3.2f, 0, -6.6f);
    public static readonly Vector3 SwitchSpot = new(3.6f, 0, -1.5f);

    /// <summary>From here the switch and the plate lie straight ahead, and the gun points past the catch.</summary>
    public static readonly Vector3 WaitingSpot = new(3.2f, 0, -10.2f);

    /// <summary>
    /// Starts the capture's clock and adds a cage at each place. Zombies are lured in at the front (+z); the plate or laser lies
    /// behind the rear, to the right, with the switch in view from it. Set the cages in a fence, so that the way to the hero leads through
    /// them, and keep 6 free to the right of each and 14 behind its middle. The cages take one zombie of each wanted variant and let any
    /// other out again.
    /// </summary>
    public static Container[] CaptureContainers(this LevelKit kit, float seconds, bool withLasers, ZombieVariant[] wanted, params (Xyz At, float Yaw, Color Paint)[] places)
    {
        var screens = kit.Screens;
        var notWanted = screens.PopUp("NOT ON THE LIST", $"The lab has no use for that kind. Catch {Hints.Stress(AnyOf(wanted))}.", Icons.Exclaim);
        var twoIn = screens.PopUp("ONE AT A TIME", $"They will only fight in there. Shut the doors on {Hints.Stress("one zombie")}.", Icons.Zombie);
        var twoSame = screens.PopUp("GOT ONE ALREADY", $"The lab has one of those. Catch a {Hints.Stress("different kind")}.", Icons.Crate);
        var catchSelf = screens.PopUp("NOT YOU, TOBIN", $"You are no use to science. Be {Hints.Stress("outside")} when the doors shut.", Icons.Exclaim);
        Container[] cages = [.. places.Select((place, index) => Cage(kit.Scene.Add("Container", place.At, place.Yaw), place.Paint, index + 1, withLasers))];
        foreach (var cage in cages)
        {
            cage.instructionsPopUp_twoIn = twoIn;
            cage.instructionsPopUp_twoSame = twoSame;
            cage.instructionsPopUp_catchSelf = catchSelf;
            cage.instructionsPopUp_notWanted = notWanted;
            cage.wanted = wanted;
        }

        cages[0].totalTime = seconds;
        cages[0].timerText = screens.TimerText;
        cages[0].timerAlmostUpAudio = cages[0].Entity.Speaker(Sfx.TimerBeep);
        kit.Countdown.container = cages[0];
        return cages;
    }

    /// <summary>Adds the banner and the marker that lead the player through catching one of each variant that the cages want.</summary>
    public static void CoachCaptures(this LevelKit kit, Container[] cages)
    {
        var banner = HintBanner.Add(kit.Screens.Hud, "", "", Icons.Crate, isLow: true);
        var coach = kit.Scene.Add("Capture coach");
        kit.PointMarkerAt(coach);
        coach.Add(new CaptureCoach(cages, banner, kit.Screens.WaypointMarker));
    }

    /// <summary>What the player calls a variant.</summary>
    public static string NameOf(ZombieVariant kind) => kind switch
    {
        ZombieVariant.Regular => "plain",
        ZombieVariant.Shield => "shield",
        ZombieVariant.Projectile => "spitter",
        ZombieVariant.Exploding => "bomber",
        _ => "barrow",
    };

    /// <summary>
    /// Lets zombies loose when the first catch is secured, more of them in the harder modes. They are named as spawned ones are,
    /// so that the wanted ones among them count as their variant.
    /// </summary>
    public static void Breakout(this LevelKit kit, Container[] cages, Template[] kinds, Xyz[] spots, (int Easy, int Medium, int Hard) counts)
    {
        var count = kit.ByMode(counts.Easy, counts.Medium, counts.Hard);
        var loose = kit.Group("Breakout").Hidden().Add([.. kinds.Select(kind => kind.Named(kind.Name + Scene.CloneSuffix))], spots[..count]);
        ActiveWhile.Add(loose, () => Array.Exists(cages, cage => cage.HasSecured));
    }

    /// <summary>"a plain or a shield one", for the refusal of any other kind.</summary>
    private static string AnyOf(ZombieVariant[] wanted) => wanted.Length switch
    {
        0 => "nothing",
        1 => $"a {NameOf(wanted[0])} one",
        _ => $"a {string.Join(", a ", wanted[..^1].Select(NameOf))} or a {NameOf(wanted[^1])} one",
    };

    /// <summary>Whether a point is on the side of the fence where the switches are, and in none of the cages.</summary>
    public static bool IsBehind(ReadOnlySpan<Container> cages, Vector3 point)
    {
        foreach (var cage in cages)
        {
            var local = cage.Entity.ToLocal(point);
            if (local.Z > (MathF.Abs(local.X) < ContainerModels.Width / 2 ? -ContainerModels.Length / 2 + 0.5f : FenceLine))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Paints the way into a cage that stands here, and on to the circle in which to wait.</summary>
    public static void CageMarkings(this Place p, Spot at, Color paint)
    {
        using var stand = p.Stand(at);
        var (x, z) = (WaitingSpot.X, WaitingSpot.Z);
        p.Line(paint, 0.3f, (-3.4f, 13), (-1.7f, 8), (-1.7f, 4.2f));
        p.Line(paint, 0.3f, (3.4f, 13), (1.7f, 8), (1.7f, 4.2f));
        p.GroundArrow((0, 6.5f, 180), paint);
        p.GroundText((0, 10.5f, 180), "BAIT\nLANE", 1, paint);
        p.GroundArrow((0, -6.6f, 180), paint);
        p.Line(paint, 0.3f, (0, -8.4f), (0.3f, z + 0.6f), (1, z), (x - 1.2f, z));
        p.Line(paint, 0.22f, Paths.Arc((x, z), 1.2f));
        p.GroundText((x, z), "WAIT\nHERE", 0.5f, paint);

        const float Roof = ContainerModels.Height;
        p.Block((1.1f, Roof, 3.5f), (0.1f, 0.6f, 0.1f), Palette.Slate).Mirror();
        p.Board((0, Roof + 1.05f, 3.6f), (3, 1.1f), "WAY IN", paint.Shade(0.75f), Palette.White);
        using var back = p.At((0, Roof + 1.05f, 3.46f), 180);
        p.Board(0, (3, 1.1f), "ONE ONLY", paint.Shade(0.75f), Palette.White);
    }

    /// <summary>A container set in a wall, whose front doors (+z) open for good when its switch is shot.</summary>
    public static Container EntranceContainer(this LevelKit kit, Xyz at, float yaw, Xyz switchAt, float switchYaw = 0, float switchHeight = 2.4f)
    {
        var container = Shut(kit, at, yaw, Palette.Rust, "NO ENTRY");
        Doors.AddSwitch(kit.Scene.Add("ContainerSwitch", switchAt, switchYaw), switchHeight).container = container.Entity.Require<ContainerAnims>();
        return container;
    }

    /// <summary>Swings a container's front doors, once, when the hero walks in: open if they are shut, shut behind him if they are open.</summary>
    public static Entity EntranceTrigger(this LevelKit kit, Container container, Xyz at, Xyz size) =>
        kit.Zone("Entrance trigger", at, size).Add(new EntranceInteractTrigger { container = container.Entity.Require<ContainerAnims>() }).Entity;

    /// <summary>A container shut at both ends, whose front (+z) lets out the zombies, placed inside it, after the phone is shot.</summary>
    public static Container ZombieContainer(this LevelKit kit, Xyz at, float yaw, Color paint, params Entity[] zombies)
    {
        var container = Shut(kit, at, yaw, paint, "DO NOT OPEN");
        container.Entity.Require<Animator>().SetBool(AnimatorNames.RearClose, true);
        container.lightMeshRenderer.Material = DeviceMaterials.Lamp(Palette.Red);
        container.gameOverBombAudio = container.Entity.Speaker(Sfx.HugeBlast);
        container.zombieHolder = kit.Scene.Add("ZombieHolder");
        container.zombieHolder.Active = false;
        foreach (var zombie in zombies)
        {
            zombie.SetParent(container.zombieHolder);
        }

        return container;
    }

    private static Container Shut(LevelKit kit, Xyz at, float yaw, Color paint, string words)
    {
        var entity = kit.Scene.Add("Container", at, yaw);
        entity.Tag = Tags.EntranceContainer;
        return Containers.Build(entity, paint, words, isCage: false);
    }

    private static Container Cage(Entity entity, Color paint, int number, bool withLaser)
    {
        var cage = Containers.Build(entity, paint, FormattableString.Invariant($"SPECIMEN {number}"), isCage: true);
        var doors = entity.Require<ContainerAnims>();
        var post = entity.AddChild("ContainerSwitch", SwitchSpot);
        post.MeshPart("Sign", ContainerModels.SwitchSign);
        entity.MeshPart("Sign", ContainerModels.PlateSign, PlateSpot - Vector3.UnitZ * 1.85f, 180);
        entity.Add(new CaptureCheer(cage, entity.EffectPart(Effects.Confetti, (0, ContainerModels.Height, -2), scale: 1.5f).Require<ParticleEmitter>()));
        cage.containerTarget = Doors.AddSwitch(post, height: 2.4f);
        cage.containerTarget.container = doors;

        var trigger = entity.AddChild("ContainerInteract", PlateSpot, 180);
        cage.containerInteractTrigger = trigger.Add(new ContainerInteractTrigger
        {
            container = doors,
            light = withLaser ? Containers.AddLaser(trigger) : Doors.AddPlate(trigger),
            tutorialArrow = trigger.EffectPart(Effects.Arrow, scale: 0.55f),
        });
        return cage;
    }
}

/*
 * Sets up what happens on the training course: the gun, the targets, the bunny, the penned zombie,
 * the barrel and the last door. Populate makes one TutorialManager and passes it through the
 * lesson helpers, which build their props and store them in its fields, many of them hidden until
 * their step. Other props follow a condition through ActiveWhile instead. Positions lean on the
 * door constants that the scenery uses too, so props and walls have to move together.
 */
using Step = Tobin.Game.TutorialManager.Step;

namespace Tobin.Content;

public sealed partial class Level01
{
    private static readonly Vector3 Hutch = new(-21.6f, 0, 15);
    private static readonly Vector3 Plate = new(25, 0, 37);

    protected override void Populate(LevelKit kit)
    {
        var tutorial = kit.Scene.Add("TutorialManager").Add(new TutorialManager
        {
            HUD = kit.Screens.Hud,
            countdownController = kit.Countdown,
            aimButton = kit.Screens.Controls.Aim.Entity.Hidden(),
            reloadButton = kit.Screens.Controls.Reload.Entity.Hidden(),
            arrow_Aim = kit.Screens.Controls.AimArrow,
            arrow_Reload = kit.Screens.Controls.ReloadArrow,
            waypointMarker = kit.Screens.WaypointMarker,
        });
        kit.Countdown.tutorialManager = tutorial;
        // Waypoint would set this as well, but no method here calls it, so the marker is handed
        // over directly.
        kit.GameManager.waypointMarker = kit.Screens.WaypointMarker;

        GunAndDoor(kit);
        TargetPractice(kit, tutorial);
        BunnyDrill(kit, tutorial);
        PracticalExam(kit, tutorial);
        Graduation(kit, tutorial);
        // Pop-ups come before banners, because each banner binds to the last pop-up while it is
        // being built.
        AddOpeningPopUps(kit, tutorial);
        AddStepBanners(kit, tutorial);
    }

    private static void GunAndDoor(LevelKit kit)
    {
        var revolver = new Vector3(-2.8f, 0, -0.5f);
        kit.RevolverPickup(revolver);
        var hands = kit.Scene.App.Shared<ItemPickup.Statics>();
        // Both arrows read the same hasWeapon flag, so they take turns: first the one over the
        // revolver, then the chevrons that lead to the door.
        ActiveWhile.Add(ArrowOver(kit, revolver), () => !hands.hasWeapon);
        ActiveWhile.Add(kit.GuideArrows((0, 0, -2.4f), yaw: 0), () => hands.hasWeapon);
        kit.UnlockableDoor(RangeDoor, yaw: 180);
    }

    private static void TargetPractice(LevelKit kit, TutorialManager tutorial)
    {
        var near = kit.Scene.Add("Near targets");
        var far = kit.Scene.Add("Far targets");
        // Order matters: the near pair comes first, the slice from index 2 below means the far
        // pair, and index 0 carries the arrow.
        tutorial.targets =
        [
            near.AddChild(Targets.Practice, new Vector3(-4.5f, 0, 16), yaw: 160).Hidden(),
            near.AddChild(Targets.Practice, new Vector3(3.5f, 0, 16.5f), yaw: 195).Hidden(),
            far.AddChild(Targets.PracticeSliding, new Vector3(-2.5f, 0, 21.5f), yaw: 180).Hidden(),
            far.AddChild(Targets.PracticeRising, new Vector3(6, 0, 21), yaw: 195).Hidden(),
        ];
        tutorial.targets[2..].ForEach(target => target.Layer = Layers.Default);
        // A far target shows when this group is active, from the Aim step onwards, and the target
        // itself is no longer hidden.
        ActiveWhile.Add(far, () => tutorial.CurrentStep >= Step.Aim);

        tutorial.step_01_ArrowFX = ArrowOver(kit, new Vector3(-4.5f, 0.8f, 16));
        // As a child of the first target, the arrow appears and disappears with it and needs no
        // condition of its own.
        tutorial.step_01_ArrowFX.SetParent(tutorial.targets[0]);
    }

    private static void BunnyDrill(LevelKit kit, TutorialManager tutorial)
    {
        kit.Scene.Place(Doors.Shed, Hutch, yaw: 90);
        kit.Scene.Add("BunnyCounter").Add<BunnyCounter>();
        // Two metres out from the shed, at (-19.6, 0, 15), which is where the dirt path of the
        // allotment ends.
        tutorial.bunny = kit.Scene.Place(Bunnies.White, Hutch + Vector3.UnitX * 2, yaw: 90).Hidden();
        // One marker serves two errands: the bunny first, and through target_02 the pressure plate
        // that Graduation puts at the same Plate position.
        kit.PointMarkerAt(tutorial.bunny).target_02 = kit.Scene.Add("Plate marker", Plate);

        var trail = kit.Scene.Add("Way to the second door").Hidden();
        trail.AddChild(Effects.GuideArrows, new Vector3(-17, 0, 13.5f), yaw: 90);
        trail.AddChild(Effects.GuideArrows, new Vector3(-7, 0, 13.5f), yaw: 80);
        trail.AddChild(Effects.GuideArrows, new Vector3(3.4f, 0, 18.6f), yaw: 80);
        // The arrow stands at x 9.8, on the range's side of the wall at x 11, so it can be seen
        // before the door opens.
        trail.AddChild(Effects.Arrow, PenDoor - Vector3.UnitX * 1.2f);
        tutorial.step_06_ArrowFX = trail;
    }

    private static void PracticalExam(LevelKit kit, TutorialManager tutorial)
    {
        var door = kit.LockedDoor(PenDoor, yaw: 270);
        tutorial.lockedDoor = door.Locked;
        tutorial.TriggerDoor = door.Door.Entity;
        tutorial.doorTrigger = door.Opener.Entity;
        // The box covers x 15.5 to 26.5 and z 13 to 28, the full depth of the yard before the
        // gate, so the hero can't walk round it.
        kit.IntroductionTrigger((21, 0, 20.5f), (11, 3, 15));
        kit.Scene.Place(Hazards.Barricade(6), PenGate, yaw: 270);

        // Nothing hurts him until he has been introduced.
        var zombie = kit.Zombie(Zombies.Regular(1), (35, PenFloor, 20));
        // Layers are set part by part, so the whole tree is changed. The exam's banner reads the
        // root leaving Default as the sign that shooting may begin.
        foreach (var part in zombie.Tree())
        {
            part.Layer = Layers.Default;
        }

        // He keeps to the back of the pen for his close-up, clear of the barricade.
        var blocker = kit.Scene.Add("Pen blocker", new Vector3(33, 1, 20.5f));
        blocker.Layer = Layers.Boundary;
        // Centred on z 20.5 and 15 long, it spans z 13 to 28 from wall to wall, with the zombie at
        // x 35 behind it.
        blocker.Add(new BoxCollider { Size = new Vector3(0.4f, 2, 15) });
        blocker.Add<NavBlocker>();
        kit.Screens.CinematicBars.navMeshBlocker_01 = blocker;

        kit.Introduce(Introduction.Regular, zombie);
        tutorial.enemy = zombie;
        tutorial.waitTime = 1.5f;
    }

    private static void Graduation(LevelKit kit, TutorialManager tutorial)
    {
        var barrel = BoardedGap - Vector3.UnitZ;
        kit.Scene.Place(Hazards.TallBarricade(4, "NO EXIT"), BoardedGap, yaw: 180);
        // Both barrels share one spot, a metre on the pen's side of the boarded gap. The plain one
        // stands there while the exploding one is hidden.
        tutorial.barrel = kit.Scene.Place(Bombs.PlainBarrel, barrel);
        tutorial.explodingBarrel = kit.Scene.Place(Bombs.ExplodingBarrel, barrel).Hidden();
        ActiveWhile.Add(ArrowOver(kit, barrel), () => tutorial.explodingBarrel.Active);

        kit.Plate(kit.ShutDoor(PrizeDoor, yaw: 180), Plate);
        kit.LootBox((18.8f, 0, 50.4f), yaw: 180);
        tutorial.step_08_ArrowFX = kit.Scene.Add("Way to the prize").Hidden();
        // Six metres at yaw 300 lead from (23.4, 37.6) to about (18.2, 40.6), where the second run
        // turns straight for PrizeDoor.
        tutorial.step_08_ArrowFX.AddChild(Effects.GuideArrows, new Vector3(23.4f, 0, 37.6f), yaw: 300);
        tutorial.step_08_ArrowFX.AddChild(Effects.GuideArrows, new Vector3(18, 0, 42), yaw: 0);
    }

    private static Entity ArrowOver(LevelKit kit, Vector3 spot) => kit.Scene.Place(Effects.Arrow, spot + Vector3.UnitY);
}

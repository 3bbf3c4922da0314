namespace Tobin.Content;

/// <summary>Puts the objectives with a bomb and a clock into a level. Every time is 30 s shorter on medium and 60 s on hard.</summary>
public static class CountdownKit
{
    private const float LoadStart = 11f;
    private const float LoadEnd = 1.2f;

    /// <summary>An electrical box, with bombs that are disarmed, or go off, with it.</summary>
    public static ElectricalHazard ElectricalBox(this LevelKit kit, Xyz at, float yaw = 0, params Xyz[] bombsAt)
    {
        var box = kit.Scene.Place(Objectives.ElectricalBox, at, yaw).Require<ElectricalHazard>();
        box.bombs = [.. bombsAt.Select((place, index) => kit.Scene.Place(Bombs.Wired, place, yaw + 25 - index * 40).Require<Bomb>())];
        foreach (var place in bombsAt)
        {
            kit.Scene.Add("Wire").ShowMesh(SetPieceModels.Wire(place, at));
        }

        return box;
    }

    /// <summary>Makes one of the level's nine boxes carry the countdown to the huge bomb. The first alternate shot shows the blast.</summary>
    public static Entity DisarmCountdown(this LevelKit kit, ElectricalHazard box, float seconds, Xyz bombAt, float bombYaw = 0)
    {
        box.totalTime = seconds;
        box.timerText = kit.Screens.TimerText;
        box.disarmedCountText = kit.Screens.DisarmedText;
        box.audioSource = box.Entity.Speaker(Sfx.TimerBeep);
        box.gameOverBombAudio = box.Entity.Speaker(Sfx.HugeBlast);
        box.gameOverExplosionEffect = kit.Catastrophe(bombAt);
        kit.Countdown.electricalHazard = box;
        box.gameOverBomb = kit.Scene.Place(Bombs.GameOver, bombAt, bombYaw);
        kit.AlternateShots(Showing(box.gameOverBomb, (7, 4, 13), (0, 2, 0)));
        return box.gameOverBomb;
    }

    /// <summary>
    /// The crane, 20 high, with Barry's cage over a heap of bombs 9 in front of its mast (+z), wired to the box: disarming the box disarms
    /// them, and a blast at the box leaves them be. It sets both alternate shots.
    /// </summary>
    public static Crane Crane(this LevelKit kit, Xyz at, float yaw, float seconds, ElectricalHazard box)
    {
        var mast = kit.Scene.Add("Crane", at, yaw);
        mast.ShowMesh(SetPieceModels.Crane);
        mast.SolidBlock((3.6f, 0.9f, 3.6f));
        mast.SolidBlock((1.8f, SetPieceModels.JibHeight, 1.8f));
        mast.Speaker(Sfx.TimerBeep);

        var heap = mast.MeshPart("Heap", SetPieceModels.DropZone, (0, 0, SetPieceModels.Reach)).Entity;
        var load = mast.MeshPart("Load", SetPieceModels.Cage, (0, LoadStart, SetPieceModels.Reach)).Entity;
        mast.MeshPart("Cable", SetPieceModels.Cable, (0, SetPieceModels.JibHeight, SetPieceModels.Reach)).Entity.Add(new Cable(load, SetPieceModels.CageHeight));
        var wire = kit.Scene.Add("Wire").ShowMesh(SetPieceModels.Wire(heap.Position, box.Entity.Position)).Entity;
        wire.Active = false;
        Bomb[] bombs = [.. Enumerable.Range(0, 5).Select(i => heap.AddChild(Bombs.Wired, Rotations.Yaw(i * 72).Turn(Vector3.UnitZ * 1.2f), i * 72).Require<Bomb>())];
        box.remoteBombs = [.. box.remoteBombs, .. bombs];

        kit.AlternateShots(Showing(mast, (16, 5, 26), (0, 8, 6), 55), Showing(load, (1.8f, 1.7f, 5.5f), (0, 1.3f, 0)));
        return kit.Countdown.crane = kit.Cameras.crane = mast.Add(new Crane
        {
            totalTime = seconds,
            timerText = kit.Screens.TimerText,
            electricalHazard = box,
            partToLower = load,
            target = heap.AddChild("Target", Vector3.UnitY * LoadEnd),
            wire_Background = wire,
            Barry = load.AddChild(Characters.BarryCaptive),
            bombs = bombs,
            explosion = kit.Catastrophe(heap.Position),
            gameOverBombAudio = mast.Speaker(Sfx.HugeBlast),
        });
    }

    /// <summary>
    /// The tree house, 7 wide, with its door 3.4 up and facing +z, and the switch that opens it and starts the clock. Without a box of
    /// the level's own, one stands behind the door, in view from 8 or more in front. It sets both alternate shots.
    /// </summary>
    public static Clubhouse Clubhouse(this LevelKit kit, Xyz at, float yaw, float seconds, Xyz switchAt, float switchYaw = 0, ElectricalHazard? box = null)
    {
        const float deck = SetPieceModels.DeckHeight;
        var house = kit.Scene.Add("Clubhouse", at, yaw);
        house.ShowMesh(SetPieceModels.Clubhouse);
        house.SolidBlock((2.2f, deck, 2.2f), (0, 0, -0.4f));
        house.SolidBlock((6.9f, 0.3f, 5.6f), (0, deck - 0.3f, 0.3f));
        house.SolidBlock((5.4f, 1.2f, 4.6f), (0, deck + 3.1f, 0.2f));
        house.SolidBlock((5.4f, 3.2f, 0.2f), (0, deck, -2f));
        foreach (var side in new[] { -1f, 1f })
        {
            house.SolidBlock((0.4f, deck, 0.4f), (2.85f * side, 0, 2.5f));
            house.SolidBlock((0.2f, 3.2f, 4.5f), (2.6f * side, deck, 0.2f));
            house.SolidBlock((1.1f, 3.2f, 0.2f), (2.15f * side, deck, SetPieceModels.HutFront));
        }

        box ??= kit.ElectricalBox(house.ToWorld(new Vector3(0, deck, 1.4f)), yaw);
        if (Vector3.Distance(box.Entity.Position, house.ToWorld(Vector3.UnitY * deck)) < 3)
        {
            box.indicatorEffect?.Active = false;
        }

        Xyz[] bombSpots = [(1.7f, deck, 1.2f), (-1.7f, deck, 1.2f), (0, deck, -0.6f)];
        Bomb[] bombs = [.. bombSpots.Select(spot => house.AddChild(Bombs.Wired, spot).Require<Bomb>())];
        box.bombs = [.. box.bombs, .. bombs];

        var door = Doors.AddLeaves(house.AddChild("Door", new Vector3(0, deck, SetPieceModels.HutFront)), DoorStyle.Timber);
        kit.Switch(door, switchAt, switchYaw);
        kit.AlternateShots(Showing(house, (1.5f, deck + 1.8f, 11), (0, deck + 1.6f, 2)), Showing(house, (9, 4, 19), (0, 5, 0), 55));
        return door.Entity.Add(new Clubhouse
        {
            totalTime = seconds,
            timerText = kit.Screens.TimerText,
            electricalHazard = box,
            bombs = bombs,
            tickSeconds = [60, 45, 30, 20, 12],
            lightMeshRenderer = house.MeshPart("Lamp", SetPieceModels.ClubhouseLamp),
            explosion = kit.Catastrophe(house.ToWorld(new Vector3(0, deck, 2))),
            timerAlmostUpAudio = door.Entity.Speaker(Sfx.TimerBeep),
            tickAudio = door.Entity.Speaker(Sfx.ClockTicks),
            gameOverBombAudio = door.Entity.Speaker(Sfx.HugeBlast),
        });
    }

    /// <summary>The hidden blast, fire and smoke that end a level.</summary>
    internal static Entity Catastrophe(this LevelKit kit, Xyz at)
    {
        var blast = kit.Scene.Add("GameOverExplosion", at);
        blast.Active = false;
        blast.EffectPart(Effects.BigExplosion, (0, 1, 0));
        blast.EffectPart(Effects.Fire, scale: 3);
        return blast;
    }

    /// <summary>A shot given in a thing's own frame.</summary>
    internal static Shot Showing(Entity subject, Xyz from, Xyz at, float fieldOfView = 45) => new(subject.ToWorld(from), subject.ToWorld(at), fieldOfView);
}

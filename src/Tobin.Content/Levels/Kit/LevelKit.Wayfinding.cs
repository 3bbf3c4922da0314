namespace Tobin.Content;

public sealed partial class LevelKit
{
    private const float GoalRadius = 1.6f;

    /// <summary>A pillar of light with the on-screen marker over it. Unlit, it waits for a kill goal or the last wave.</summary>
    public Entity Waypoint(Xyz at, bool lit = true)
    {
        var pillar = Scene.Place(Effects.Waypoint, at.Vector);
        pillar.Active = lit;
        Screens.WaypointMarker.Active = lit;
        GameManager.waypointEffect = pillar;
        GameManager.waypointMarker = Screens.WaypointMarker;
        PointMarkerAt(pillar);
        return pillar;
    }

    /// <summary>A <see cref="Waypoint"/> that wins the level when the hero reaches it, once lit.</summary>
    public Entity Goal(Xyz at, bool lit = true)
    {
        var pillar = Waypoint(at, lit);
        var trigger = pillar.AddChild("Goal", Vector3.UnitY);
        trigger.Tag = Tags.Waypoint;
        trigger.Add(new SphereCollider { Radius = GoalRadius, IsTrigger = true });

        // An introduction gives the marker back when it ends, which must not light one that is still waiting.
        Cameras.waypointMarker = Screens.CinematicBars.waypointMarker = lit ? Screens.WaypointMarker : null;
        return pillar;
    }

    /// <summary>Gives the on-screen marker something to follow, which may move; a level has one marker.</summary>
    public MissionWaypoint PointMarkerAt(Entity target) => Hero.Camera.Entity.Add(new MissionWaypoint
    {
        image = Screens.WaypointImage,
        meter = Screens.WaypointMeter,
        target = target,
        offset = new Vector3(0, 2.4f, 0),
        crosshair = Screens.Status.Crosshair.Entity,
    });

    /// <summary>Chevrons that run six metres along the ground.</summary>
    public Entity GuideArrows(Xyz from, float yaw) => Scene.Place(Effects.GuideArrows, from.Vector, yaw);

    /// <summary>A line across the way; later attempts start on it, without the zombies that stood before it.</summary>
    public Checkpoint Checkpoint(Xyz at, Xyz size, params Entity[] zombiesBefore)
    {
        var checkpoint = AddCheckpoint(Tags.Checkpoint, at, size);
        checkpoint.checkpointPos = at.Vector;
        checkpoint.preFirstCheckpointEnemies = AgentsIn(zombiesBefore);
        return checkpoint;
    }

    public Checkpoint SecondCheckpoint(Xyz at, Xyz size, params Entity[] zombiesBefore)
    {
        var checkpoint = AddCheckpoint(Tags.Checkpoint_02, at, size);
        checkpoint.checkpointPos_02 = at.Vector;
        checkpoint.preSecondCheckpointEnemies = AgentsIn(zombiesBefore);
        return checkpoint;
    }

    private static List<EnemyAgent> AgentsIn(Entity[] zombiesOrGroups) =>
        [.. zombiesOrGroups.SelectMany(entity => entity.GetAllInChildren<EnemyAgent>(includeInactive: true))];

    private Checkpoint AddCheckpoint(string tag, Xyz at, Xyz size)
    {
        var zone = Zone(tag, at, size, tag);
        zone.Add(new SoundSource { Clip = Sfx.CheckpointChime });
        zone.AddChild(Effects.Ring);
        return zone.Add(new Checkpoint { checkpointImage = Screens.CheckpointNotice });
    }
}

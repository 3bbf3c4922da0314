namespace Tobin.Content;

/// <summary>Puts doors into a level, with whatever opens them.</summary>
public static class DoorKit
{
    private static readonly Xyz Doormat = (DoorModels.Opening, 2f, 5f);

    /// <summary>A shut door and nothing that opens it; add a <see cref="Plate"/>, a <see cref="Switch"/> or an <see cref="Opener"/>.</summary>
    public static DoorAnims ShutDoor(this LevelKit kit, Xyz at, float yaw = 0, DoorStyle style = DoorStyle.Steel) =>
        kit.Scene.Place(Doors.Door(style), at, yaw).Require<DoorAnims>();

    /// <summary>A door that opens as the hero walks up to it from either side.</summary>
    public static DoorInteractTrigger Door(this LevelKit kit, Xyz at, float yaw = 0, DoorStyle style = DoorStyle.Steel) => kit.Opener(kit.ShutDoor(at, yaw, style));

    /// <summary>A door whose opening lets out zombies, which are hidden until then.</summary>
    public static DoorInteractTrigger TrapDoor(this LevelKit kit, Xyz at, float yaw, DoorStyle style, params Entity[] zombies)
    {
        var opener = kit.Door(at, yaw, style);
        opener.Entity.Name = EntityNames.TrapDoorTrigger;
        opener.hiddenEnemies = [.. zombies.SelectMany(group => group.GetAllInChildren<EnemyAgent>(includeInactive: true))];
        foreach (var zombie in opener.hiddenEnemies)
        {
            zombie.Entity.Active = false;
        }

        return opener;
    }

    /// <summary>A chained door, with a working one and its opener hidden in the same place for the rules to swap in.</summary>
    public static LockedDoor LockedDoor(this LevelKit kit, Xyz at, float yaw = 0, DoorStyle style = DoorStyle.Steel) =>
        kit.StandIn(kit.Scene.Place(Doors.Locked(style), at, yaw), style);

    /// <summary>Hides a working door and its opener in the place of another door, such as the plate's door that a checkpoint replaces.</summary>
    public static LockedDoor StandIn(this LevelKit kit, Entity replaced, DoorStyle style = DoorStyle.Steel)
    {
        var opener = kit.Door(replaced.Position, replaced.Yaw, style);
        opener.door.Entity.RequireChild("Lamps").Require<MeshRenderer>().Material = DeviceMaterials.Lamp(Palette.Yellow);
        opener.door.Entity.Active = false;
        opener.Entity.Active = false;
        return new LockedDoor(replaced, opener.door, opener);
    }

    /// <summary>The locked door that the level controller unlocks: in levels 1, 9 and 25.</summary>
    public static LockedDoor UnlockableDoor(this LevelKit kit, Xyz at, float yaw = 0, DoorStyle style = DoorStyle.Steel)
    {
        var door = kit.LockedDoor(at, yaw, style);
        kit.GameManager.lockedDoor = door.Locked;
        kit.GameManager.UnlockableDoor = door.Door.Entity;
        kit.GameManager.UnlockableDoorTrigger = door.Opener.Entity;
        return door;
    }

    /// <summary>The unseen doormat that reaches two and a half metres to each side of a door.</summary>
    public static DoorInteractTrigger Opener(this LevelKit kit, DoorAnims door)
    {
        var mat = kit.Scene.Add("DoorInteract", door.Entity.Position, door.Entity.Yaw);
        mat.TriggerBlock(Doormat);
        mat.Speaker(Doors.SoundOf(door));
        return mat.Add(new DoorInteractTrigger { door = door });
    }

    /// <summary>A floor plate that opens a door; its footprints point along the yaw. Levels 1 and 3 know theirs by name.</summary>
    public static DoorInteractTrigger Plate(this LevelKit kit, DoorAnims door, Xyz at, float yaw = 0, string name = EntityNames.TutorialPlate)
    {
        var plate = kit.Scene.Add(name, at, yaw + 180);
        plate.Tag = Tags.PressurePlate;
        Doors.AddPlate(plate).Material = DeviceMaterials.Lamp(Palette.Orange);
        return plate.Add(new DoorInteractTrigger { door = door });
    }

    /// <summary>A bullseye on a post that opens a door when shot.</summary>
    public static ContainerTarget Switch(this LevelKit kit, DoorAnims door, Xyz at, float yaw = 0, float height = 2.4f)
    {
        var target = Doors.AddSwitch(kit.Scene.Add("DoorSwitch", at, yaw), height);
        target.lightMeshRenderer.Material = DeviceMaterials.Lamp(Palette.Yellow);
        target.Entity.Speaker(Doors.SoundOf(door));
        target.door = door;
        return target;
    }

    /// <summary>Shuts every door of the level, once. Keep it clear of the doors' openers, or they open again.</summary>
    public static Entity CloseDoorsZone(this LevelKit kit, Xyz at, Xyz size) => kit.Zone("CloseDoors", at, size, Tags.CloseDoors);
}

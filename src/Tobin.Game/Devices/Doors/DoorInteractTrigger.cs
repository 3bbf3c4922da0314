/*
 * Opens a door when the hero steps on the trigger, and ignores other colliders. Open runs only if
 * the door is shut, and carries out the extra duties that the entity's tag or name calls for; tag
 * and name are tested separately, so one trigger may have several. On level 1 TellTutorial follows
 * at each entry, whether or not the door was already open.
 */
namespace Tobin.Game;

/// <summary>The doormat or floor plate that opens a door for the hero; its name or tag may give it a further duty.</summary>
public sealed class DoorInteractTrigger : Component
{
    private const int SchoolLevel = 3;

    public required DoorAnims door;

    /// <summary>The zombies that a trapped door lets out.</summary>
    public EnemyAgent[] hiddenEnemies = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Get<Player>() is null)
        {
            return;
        }

        if (!door.StandsOpen)
        {
            Open();
        }

        if (Scene.LevelNumber() == 1)
        {
            TellTutorial();
        }
    }

    private void Open()
    {
        door.OpenDoor();
        Entity.Require<SoundSource>().Play();
        if (Entity.Tag == Tags.WaypointDoor)
        {
            Shared<MissionWaypoint.Statics>().waypointMarkerHasBeenActivated = false;
            Scene.Require<GameManager>().HideWaypoint();
        }

        if (Entity.Tag == Tags.PressurePlate)
        {
            // Takes the second renderer found, so a plate needs at least two, and their order
            // matters.
            Entity.GetAllInChildren<MeshRenderer>()[1].Wear(ResourceNames.GreenGlow);
        }

        if (Entity.Name == EntityNames.TrapDoorTrigger)
        {
            foreach (var zombie in hiddenEnemies)
            {
                // The zombies are expected to be inactive until now; an empty list changes
                // nothing.
                zombie.Entity.Active = true;
            }
        }

        if (Entity.Name == EntityNames.PostSkillPlate)
        {
            App.SendOnce(EventNames.PostSkillPlateActivated, SaveKeys.HasPostSkillPlateActivatedEventBeenSent);
            if (Store.GetInt(SaveKeys.LevelReached) == SchoolLevel)
            {
                Scene.Require<GameManager>().SetGuideArrowActive(false);
            }
        }
    }

    private void TellTutorial()
    {
        var tutorial = Scene.Find<TutorialManager>();
        tutorial?.walkedThroughDoor = true;
        if (Entity.Name == EntityNames.TutorialPlate)
        {
            tutorial?.pressurePlateFound = true;
        }
        else
        {
            // The delay is the length of the sound, so that removing the entity does not cut it
            // off. The tutorial plate is kept.
            Entity.Destroy(Entity.Require<SoundSource>().Length);
        }
    }
}

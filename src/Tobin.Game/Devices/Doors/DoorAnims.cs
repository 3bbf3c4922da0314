/*
 * Opens and shuts a door through one animator bool, which StandsOpen reads back so that switches
 * and plates can leave an open door alone. OpenDoor also turns the lamps green, and CloseDoor does
 * not turn them back.
 */
namespace Tobin.Game;

/// <summary>A door, with lamps that turn green when it first opens.</summary>
public sealed class DoorAnims : Component
{
    private bool isOpen;

    /// <summary>What the door's animator has been told.</summary>
    public bool StandsOpen => Entity.Require<Animator>().GetBool(AnimatorNames.Open);

    public void OpenDoor()
    {
        Entity.Require<Animator>().SetBool(AnimatorNames.Open, true);
        ChangeDoorLightsGreen();
    }

    public void CloseDoor() => Entity.Require<Animator>().SetBool(AnimatorNames.Open, false);

    public void ToggleDoor()
    {
        isOpen = !isOpen;
        if (isOpen)
        {
            OpenDoor();
        }
        else
        {
            CloseDoor();
        }
    }

    public void ChangeDoorLightsGreen()
    {
        // Inactive children are included so that a lamp which is switched off now is already green
        // when it comes on.
        foreach (var renderer in Entity.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer.Entity.Tag == Tags.Light)
            {
                renderer.Wear(ResourceNames.GreenGlow);
            }
        }
    }
}

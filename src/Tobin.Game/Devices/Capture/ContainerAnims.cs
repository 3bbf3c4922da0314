/*
 * Works the front and rear doors through two animator bools, each of them true for shut. Open,
 * close and toggle calls all end in SetFront or SetRear, which write the field and the animator
 * bool together in opposite senses. A toggle flips the field, while IsFrontShut and IsRearShut
 * read the animator.
 */
namespace Tobin.Game;

/// <summary>The two pairs of doors of a shipping container.</summary>
public sealed class ContainerAnims : Component
{
    private bool rearIsOpen = true;
    private bool frontIsOpen = true;

    public bool IsFrontShut => Animator.GetBool(AnimatorNames.FrontClose);

    public bool IsRearShut => Animator.GetBool(AnimatorNames.RearClose);

    private Animator Animator => Entity.Require<Animator>();

    public void CloseFrontDoors() => SetFront(false);

    public void OpenFrontDoors() => SetFront(true);

    public void TogglefrontDoors() => SetFront(!frontIsOpen);

    public void CloseRearDoors() => SetRear(false);

    public void OpenRearDoors() => SetRear(true);

    public void ToggleRearDoors() => SetRear(!rearIsOpen);

    public void StartOpenFrontDoorsCoroutine(float delay) => StartRoutine(WaitOpenFrontDoors(delay));

    protected override void OnCreate()
    {
        // With any other tag nothing is written here: the fields start as open, and the animator
        // keeps its own values until the first call.
        if (Entity.Tag == Tags.EntranceContainer)
        {
            CloseFrontDoors();
        }
    }

    private IEnumerable<Wait> WaitOpenFrontDoors(float delay)
    {
        yield return Wait.RealSeconds(delay);
        OpenFrontDoors();
    }

    private void SetFront(bool isOpen)
    {
        frontIsOpen = isOpen;
        Animator.SetBool(AnimatorNames.FrontClose, !isOpen);
    }

    private void SetRear(bool isOpen)
    {
        rearIsOpen = isOpen;
        Animator.SetBool(AnimatorNames.RearClose, !isOpen);
    }
}

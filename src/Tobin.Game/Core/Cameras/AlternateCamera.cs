/*
 * Picks a camera routine by level number and runs it on this component, provided a CameraManager
 * is found among the parents.
 */
namespace Tobin.Game;

/// <summary>Opens the levels that have a set piece with a look at it.</summary>
public sealed class AlternateCamera : Component
{
    protected override void OnStart()
    {
        if (Entity.GetInParents<CameraManager>() is not { } cameraManager)
        {
            return;
        }

        // The argument is how long the first camera holds: 2 seconds in level 3 before the second
        // takes over.
        var opening = Scene.LevelNumber() switch
        {
            3 or 10 or 12 => cameraManager.EnableWaitSwitchWaitDisableAlternateCams(2),
            4 or 9 => cameraManager.EnableWaitDisableAlternateCam1(4),
            16 => cameraManager.EnableWaitDisableAlternateCam1(2),
            _ => null,
        };
        if (opening is not null)
        {
            StartRoutine(opening);
        }
    }
}

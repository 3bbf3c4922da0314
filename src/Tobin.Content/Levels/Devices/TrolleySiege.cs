namespace Tobin.Content;

/// <summary>Keeps a queue of zombies at the trolley on Kerry's stairs, shows how long it will hold, and loses the level when they are through.</summary>
internal sealed class TrolleySiege(Entity trolley, EnemyAgent[] queue, Xyz stairhead, LevelKit kit, Entity hint) : Component
{
    private const float SecondsOnTheStairs = 3;
    private const int AlarmingSeconds = 10;

    private int shownSeconds = -1;
    private bool hasFallen;

    protected override void OnFrame()
    {
        if (!hasFallen && kit.Cameras.GetHasAlternateCamEnded() && kit.Cameras.alternateCam2.Priority > 0)
        {
            Fall();
        }

        // A trolley that Tobin has blown up himself is no longer worth queueing for.
        var isQueueing = hasFallen || (trolley.IsLive && trolley.Require<Body>().IsKinematic);
        var left = float.PositiveInfinity;
        foreach (var zombie in queue)
        {
            if (!isQueueing || zombie.Entity is { IsLive: false } or { Tag: Tags.DeadEnemy })
            {
                continue;
            }

            zombie.Entity.Require<NavAgent>().Destination = hasFallen ? stairhead.Vector : zombie.Entity.Position.WithY(0) with { Z = trolley.Position.Z };
            left = MathF.Min(left, zombie.BarrierTimeLeft);
        }

        var isBesieged = float.IsFinite(left) && !hasFallen && !Scene.HasLevelEnded();
        var isRunning = isBesieged && kit.Cameras.GetHasAlternateCamEnded();
        kit.Screens.WaypointMarker.Active = isBesieged && !Shared<CameraManager.Statics>().cutscenePlaying;
        kit.Screens.TimerText.Entity.Active = isRunning;
        hint.Active = isRunning;
        if (isRunning)
        {
            Show((int)MathF.Ceiling(left));
        }
    }

    private void Show(int seconds)
    {
        if (seconds == shownSeconds)
        {
            return;
        }

        shownSeconds = seconds;
        kit.Screens.TimerText.Text = $"00:{seconds:00}";
        kit.Screens.TimerText.Color = seconds <= AlarmingSeconds ? Palette.Red : Color.White;
    }

    // The camera stays on the stairs from now on, so the level must end whatever becomes of the climbers.
    private void Fall()
    {
        hasFallen = true;
        kit.Screens.Hud.Active = false;
        CallLater(nameof(GameManager.GameOver), SecondsOnTheStairs, kit.GameManager.GameOver);
    }
}

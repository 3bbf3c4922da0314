namespace Tobin.Content;

/// <summary>Puts a shooting range into a level.</summary>
public static class RangeKit
{
    private const float SecondsBetweenWaves = 3f;

    /// <summary>Every kind of target, the plain one twice as often.</summary>
    public static Template[] AllTargets => [Targets.Standing, Targets.Standing, Targets.Rising, Targets.Sliding, .. Targets.WithLady];

    /// <summary>
    /// Waves of so many male targets at so many a second. The range must be seen along z; keep its points 5 apart along x and never one
    /// behind another, and have as many as the biggest wave. A target stands for 8 s (5.6 on hard) and takes about 1.3 s to find and shoot.
    /// </summary>
    public static TargetSpawner TargetRange(this LevelKit kit, Xyz[] points, (int Count, float Rate)[] waves, Template[]? targets = null)
    {
        var range = kit.Scene.Add("TargetSpawner");
        var holder = range.AddChild(EntityNames.TargetSpawnPoints);
        foreach (var point in points)
        {
            holder.AddChild("Point", point);
        }

        return kit.Countdown.targetSpawner = range.Add(new TargetSpawner
        {
            targets = targets ?? AllTargets,
            waves = [.. waves.Select((wave, index) => new TargetSpawner.Wave(FormattableString.Invariant($"Wave {index + 1}"), wave.Count, wave.Rate))],
            timerText = kit.Screens.TimerText,
            timeBetweenWaves = SecondsBetweenWaves,
        });
    }

    /// <summary>
    /// Level 23's stakes: the huge bomb that a miss sets off (first alternate shot), and the phone that comes up after the last wave.
    /// Shooting it disarms the box, brings in the blocker and opens the zombie containers (second alternate shot).
    /// </summary>
    public static Entity PhoneAndBomb(this LevelKit kit, TargetSpawner range, Xyz phoneAt,
        ElectricalHazard box, Xyz bombAt, float bombYaw = 0, Entity? zoneBlocker = null)
    {
        var bomb = kit.Scene.Place(Bombs.GameOver, bombAt, bombYaw).Require<Bomb>();
        bomb.Entity.Tag = Tags.S_23Bomb;
        bomb.gameOverExplosion = kit.Catastrophe(bombAt);
        kit.Scene.Add("Wire").ShowMesh(SetPieceModels.Wire(bombAt, box.Entity.Position));

        // Only the phone may disarm this box.
        box.bombs = [.. box.bombs, bomb];
        box.battery.Layer = Layers.Default;
        box.battery.Require<ObjectLockOn>().Enabled = false;
        box.indicatorEffect?.Active = false;

        range.targetZoneBlocker = zoneBlocker;
        zoneBlocker?.Active = false;
        range.cellPhoneTarget = kit.Scene.Place(Targets.Phone, phoneAt);
        range.cellPhoneTarget.Active = false;
        return bomb.Entity;
    }
}

namespace Tobin.Tools;

/// <summary>Which enemies the autopilot knows of: those it has caught sight of on the screen or heard close by or hawking, until it forgets them.</summary>
public sealed class Attention(Sight sight, Dice dice)
{
    private const float SecondsRemembered = 2.5f;
    private const float FocusDegrees = 15f;
    private const float BreathingDistance = 4.5f;
    private const float Earshot = 22f;

    // The chances of noticing in one glance, of which there are four a second.
    private const float AtEase = 0.6f;
    private const float WhileAiming = 0.25f;
    private const float ByEar = 0.3f;

    private readonly Dictionary<Entity, (Vector3 Place, double Time)> lastNoticed = [];
    private readonly Camera camera = sight.Camera.Require<Camera>();
    private float health = sight.Health;

    public IEnumerable<Entity> Known => sight.Enemies.Where(Knows);

    /// <summary>The nearest groan, which tells which way to turn but gives nothing to shoot at or run from.</summary>
    public Entity? Groaner => sight.Enemies.Where(enemy => Sight.IsAware(enemy) && sight.DistanceTo(enemy) < Earshot).MinBy(sight.DistanceTo);

    private double Now => sight.Scene.App.Time.Now;

    public bool Knows(Entity enemy) => lastNoticed.TryGetValue(enemy, out var last) && Now - last.Time < SecondsRemembered;

    public bool IsOnScreen(Entity thing) => camera.Sees(thing.Position + Vector3.UnitY, 0.3f);

    /// <summary>Where a known enemy should be by now, had it kept coming since it was last noticed.</summary>
    public Vector3 Guess(Entity enemy)
    {
        var (place, time) = lastNoticed[enemy];
        return Maths.MoveTowards(place, sight.Position, (enemy.Get<NavAgent>()?.Velocity.Length() ?? 0f) * (float)(Now - time));
    }

    /// <summary>Takes one look. With its eyes on a mark it is slow to see what comes in at the edges; being hurt makes it heed whoever could have done it.</summary>
    public void Glance(bool isAiming)
    {
        var isHurt = sight.Health < health;
        health = sight.Health;
        foreach (var enemy in sight.Enemies)
        {
            var isLoud = sight.DistanceTo(enemy) < BreathingDistance || Sight.IsSpitting(enemy);
            if ((isLoud && (isHurt || Knows(enemy) || dice.Chance(ByEar))) || CatchesEye(enemy, isAiming))
            {
                lastNoticed[enemy] = (enemy.Position, Now);
            }
        }
    }

    private bool CatchesEye(Entity enemy, bool isAiming)
    {
        if (!IsOnScreen(enemy))
        {
            return false;
        }

        var isInFocus = Rotations.Angle(sight.Camera.Forward, enemy.Position + Vector3.UnitY - sight.Camera.Position) < FocusDegrees;
        return (isInFocus || Knows(enemy) || dice.Chance(isAiming ? WhileAiming : AtEase)) && (sight.IsUncovered(enemy) || sight.AimPoint(enemy) is not null);
    }
}

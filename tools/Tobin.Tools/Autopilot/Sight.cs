/*
 * Answers the autopilot's questions about one scene, mostly by reading it afresh at each call;
 * only the hero, the camera and the game manager are looked up once, so a new scene needs a new
 * Sight. Shooting questions come down to AimPoint, which picks a spot on the mark, and Reaches,
 * which sweeps a shot toward it. CanShoot adds the range, and Vantage asks the same from other
 * places, then has CanReach check the walk there.
 */
namespace Tobin.Tools;

/// <summary>What the autopilot reads off a level: where the hero is, what he can hit and what can hurt him.</summary>
public sealed class Sight(Scene scene)
{
    private const float GunHeight = 1.45f;
    private const float Headshots = 12f;

    private readonly List<Vector3> path = [];

    public Scene Scene => scene;

    public Entity Hero { get; } = scene.Require<Player>().Entity;

    public Entity Camera { get; } = scene.Require<Camera>().Entity;

    public GameManager Level { get; } = scene.Require<GameManager>();

    public Vector3 Position => Hero.Position;

    public WeaponSystem? Gun => scene.Find<WeaponSystem>();

    /// <summary>
    /// Zero without a gun, which makes CanShoot false and Vantage null.
    /// </summary>
    public float Range => Gun?.range ?? 0f;

    public float Health => Hero.Require<PlayerHealth>().GetHealth();

    /// <summary>The zombies and evil bunnies that are alive.</summary>
    public IEnumerable<Entity> Enemies => scene.All<EnemyAgent>().Where(zombie => zombie.Enabled).Select(zombie => zombie.Entity)
        .Concat(scene.All<EvilBunnyController>().Select(bunny => bunny.Entity));

    /// <summary>The volumes that hurt whoever steps in them.</summary>
    public IEnumerable<Collider> Hazards => scene.All<Collider>().Where(collider => collider.IsTrigger && collider.Enabled && IsHazard(collider.Entity));

    /// <summary>The barrels near by that a stray shot would set off.</summary>
    public IEnumerable<Bomb> RedBarrels => scene.All<Bomb>().Where(bomb => bomb.Entity.Name == Bombs.ExplodingBarrel.Name && DistanceTo(bomb.Entity) < 2f * bomb.radius);

    public static bool IsHazard(Entity entity) => entity.Tag == Tags.ElectricalHazard || entity.Get<AcidArea>() is not null || entity.Get<FlamesController>() is not null
        || entity.Get<Spikes>() is not null || entity.Get<ExplodingEntranceTrigger>() is not null || entity.Get<AcidBarrel>() is not null;

    /// <summary>
    /// Measures from the point of the hazard nearest to half a unit above the feet. It counts
    /// within the margin sideways and from 0.3 below the feet to 1.8 above them, so a volume
    /// starting 2 units up is no danger.
    /// </summary>
    public static bool Touches(Collider hazard, Vector3 feet, float margin) =>
        !hazard.IsGone && hazard.ClosestPoint(feet + Vector3.UnitY * 0.5f) - feet is var offset && offset.Flat().Length() < margin && offset.Y is > -0.3f and < 1.8f;

    public static bool IsSpitting(Entity enemy) =>
        enemy.Tag == Tags.ProjectileEnemy && enemy.Get<EnemyAgent>() is { playerInSightRange: true, playerInAttackRange: true };

    /// <summary>
    /// An enemy without an EnemyAgent counts as aware.
    /// </summary>
    public static bool IsAware(Entity enemy) => enemy.Get<EnemyAgent>()?.playerInSightRange ?? true;

    /// <summary>The collider by which a device can be shot now, if it can.</summary>
    public static Collider? WeakSpot(Entity device)
    {
        var solids = device.GetAllInChildren<Collider>()
            .FindAll(collider => collider is { IsRunning: true, IsTrigger: false, OnlyWhenLoose: false, HitEntity.Layer: Layers.Enemy });
        // Prefers the collider that carries a lock-on, then one tagged as a turret, then the
        // first. Null also ends an Order.Shooting.
        return solids.Find(collider => collider.HitEntity.Get<ObjectLockOn>() is not null)
            ?? solids.Find(collider => collider.Entity.Tag == Tags.Turret) ?? solids.FirstOrDefault();
    }

    public float DistanceTo(Entity entity) => Vector3.Distance(Position, entity.Position);

    /// <summary>A point on a mark that a shot from the hero's place would reach, range aside.</summary>
    public Vector3? AimPoint(Entity mark) => AimPoint(mark, scene.Find<WeaponRaycastOrigin>()?.Entity.Position ?? Position + Vector3.UnitY * GunHeight);

    /// <summary>Whether nothing but other walkers stands between the camera and an enemy.</summary>
    public bool IsUncovered(Entity enemy) => Reaches(Camera.Position, enemy.Position + Vector3.UnitY * GunHeight, enemy);

    public bool CanShoot(Entity mark) => AimPoint(mark) is { } point && Vector3.Distance(Position, point) < Range - 0.5f;

    /// <summary>
    /// A path may end a little short: with the default of 1.5, its last point may lie up to 2.5
    /// from the goal.
    /// </summary>
    public bool CanReach(Vector3 point, float within = 1.5f) =>
        scene.Navigation.FindPath(Position, point, path, within) && Vector3.Distance(path[^1], point) <= within + 1f;

    /// <summary>The nearest place that can be walked to from which a mark is in plain view and in range.</summary>
    public Vector3? Vantage(Entity mark)
    {
        var (here, there, range) = (Position, mark.Position, Range * 0.85f);
        var hazards = Hazards.Select(hazard => hazard.Bounds.Grown(1f)).ToList();
        // Tries every fifth place, nearest to the hero first, with the distance to the mark at
        // half weight: 4 from the hero and 10 from the mark scores 9 and goes before 6 and 8,
        // which scores 10. The sphere casts come after the sorting, so they run only for as many
        // places as are asked for.
        var places = scene.Navigation.AllReachable(here)
            .Where((place, index) => index % 5 == 0 && Vector3.Distance(place, there) < range && Vector3.Distance(place, here) > 1f)
            .OrderBy(place => Vector3.Distance(place, here) + 0.5f * Vector3.Distance(place, there))
            .Where(place => !hazards.Exists(hazard => hazard.Contains(place)) && IsInPlainView(mark, place));
        // Path searches are limited to ten, on every eighth place in view, so that they are spread
        // out. The cast to a nullable makes a failed search give null instead of the zero vector.
        return places.Where((_, index) => index % 8 == 0).Take(10).Cast<Vector3?>().FirstOrDefault(place => place is { } point && CanReach(point, 0.5f));
    }

    private bool IsInPlainView(Entity mark, Vector3 place)
    {
        var gun = place + Vector3.UnitY * GunHeight;
        // The mark must be in reach from 0.7 to the left and to the right of the gun, so a place
        // that only just sees past a corner is refused.
        var side = Vector3.Cross(Vector3.UnitY, mark.Position - place).Normalized() * 0.7f;
        return MathF.Abs(Rotations.PitchOf(mark.Position - gun)) < TouchMove.PitchLimit - 5f
            && AimPoint(mark, gun + side) is not null && AimPoint(mark, gun - side) is not null;
    }

    private Vector3? AimPoint(Entity mark, Vector3 from)
    {
        if (mark.Get<EnemyAgent>() is null)
        {
            return WeakSpot(mark) is { } spot && Reaches(from, spot.Bounds.Center, mark) ? spot.Bounds.Center : null;
        }

        var head = mark.FindChild(EntityNames.Head)?.Get<Collider>()?.Bounds.Center ?? mark.Position + Vector3.UnitY * 1.6f;
        var chest = Vector3.Lerp(mark.Position, head, 0.7f);
        // With the head at 1.6 above the feet, the chest is at 1.12; closer than 12 units the aim
        // rises to about 1.34.
        var first = Vector3.Distance(from, head) < Headshots ? Vector3.Lerp(chest, head, 0.45f) : chest;
        // The head is the second try, for a mark whose lower body is behind cover.
        return Reaches(from, first, mark) ? first : Reaches(from, head, mark) ? head : null;
    }

    /// <summary>
    /// Sweeps a sphere as wide as the weapon's own and judges the first thing it meets. Walkers and
    /// force fields do not count as cover.
    /// </summary>
    private bool Reaches(Vector3 from, Vector3 point, Entity mark) =>
        !scene.Physics.SphereCast(from, WeaponSystem.sphereRadius, point - from, out var hit, Vector3.Distance(from, point))
        || hit.Collider.Entity.IsWithin(mark) || hit.Collider.IsWalker || hit.Collider.Entity.Tag == Tags.ForceField;
}

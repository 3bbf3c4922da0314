/*
 * Replaces the single shot with a number of separate casts scattered around the aim. Each pellet
 * that lands on an enemy is resolved as a full hit, while the others have no effect.
 */
namespace Tobin.Game;

/// <summary>The shotguns: one cartridge sends a cone of pellets, each a hit of its own.</summary>
public sealed class ShotgunWeapon : WeaponSystem
{
    public int numberOfPellets = 8;
    public float spreadAngle = 10f;

    internal override float KnockbackDistance => 5f;

    protected override void Shoot(Vector3 origin, Vector3 direction, Hit hit)
    {
        var aim = Rotations.Facing(direction);
        for (var pellet = 0; pellet < numberOfPellets; pellet++)
        {
            if (!CastShot(origin, Vector3.Transform(Vector3.UnitZ, Scatter(aim)), range, out var landed))
            {
                continue;
            }

            // Written again for each pellet that lands, so the last of them decides the value that
            // remains.
            State.enemyUnobstructed = landed.Entity.Layer == Layers.Enemy
                && landed.Collider.Entity.Tag is not (Tags.Bomb or Tags.ElectricalHazard or Tags.Target);
            if (!State.enemyUnobstructed)
            {
                continue;
            }

            DrawTracer(landed.Point);
            // Checked inside the loop, so a volley in which no pellet finds an enemy never
            // discharges the gun.
            if (isReadyToFire)
            {
                Discharge();
            }

            // Passes the aim's direction, not the pellet's, so the push follows the line of the
            // shot.
            Resolver.Resolve(landed, direction);
        }
    }

    protected override void PlayShotAudio() => PlaySound(kind switch
    {
        ItemType.Shotgun_01 => SoundNames.Shotgun,
        ItemType.Shotgun_02 => SoundNames.Shotgun_02,
        _ => SoundNames.Hybrid_01,
    });

    /// <summary>Turns the aim part of the way toward a rotation drawn at random.</summary>
    private Quaternion Scatter(Quaternion aim)
    {
        var anywhere = RandomRotation();
        var turn = Dice.Range(0f, spreadAngle);
        // A quaternion and its negative are the same rotation, hence the absolute value; the cap
        // keeps rounding from giving Acos an input above 1.
        var likeness = MathF.Min(MathF.Abs(Quaternion.Dot(aim, anywhere)), 1f);
        // Nearly equal rotations would make the angle below close to zero, and it is used as a
        // divisor.
        if (likeness > 0.999999f)
        {
            return anywhere;
        }

        var between = float.RadiansToDegrees(2f * MathF.Acos(likeness));
        // The fraction limits the turn to the degrees drawn: a turn of 9 toward a rotation 180
        // degrees away gives 0.05.
        return Quaternion.Slerp(aim, anywhere, MathF.Min(1f, turn / between));
    }

    private Quaternion RandomRotation()
    {
        var split = Dice.Range(0f, 1f);
        (var x, var y) = float.SinCosPi(Dice.Range(0f, 2f));
        (var z, var w) = float.SinCosPi(Dice.Range(0f, 2f));
        // The squares of the two factors add up to 1, which keeps the quaternion at unit length.
        var first = MathF.Sqrt(1f - split);
        var second = MathF.Sqrt(split);
        return new Quaternion(x * first, y * first, z * second, w * second);
    }
}

/*
 * Fixes health, speed, damage and senses for each kind of zombie, along with the constants of
 * their special attacks; ZombieMoves draws its walks from the speeds here, so a new speed also
 * changes the gait.
 */
namespace Tobin.Content;

/// <summary>The numbers of every kind of zombie. The hero has 170 health and walks at 4.8; his first revolver deals 10.5.</summary>
public static class ZombieTable
{
    public const float ShieldHealth = 30;
    public const float WheelbarrowHealth = 40;
    public const float CarriedBombRadius = 5;
    public const float BlastRange = 9;
    public const float SecondsBetweenBlasts = 9;
    public const float SecondsBehindForceField = 5;
    public const int BunniesPerSummon = 3;

    /// <summary>
    /// The first revolver needs five hits: four deal 42 of the 45. At 0.4 between shots that takes
    /// 1.6 seconds.
    /// </summary>
    public static readonly ZombieStats Regular = new(Health: 45, Speed: 2.6f, Damage: 8, SecondsBetweenAttacks: 0.9f, Reach: 1.1f, Sight: 14, Tags.RegularSkull);
    public static readonly ZombieStats Shield = new(Health: 45, Speed: 2.2f, Damage: 10, SecondsBetweenAttacks: 1f, Reach: 1.2f, Sight: 14, Tags.BlueSkull);
    public static readonly ZombieStats Projectile = new(Health: 50, Speed: 2.3f, Damage: 0, SecondsBetweenAttacks: 1f, Reach: 13, Sight: 18, Tags.BlueSkull);
    public static readonly ZombieStats Exploding = new(Health: 35, Speed: 3.4f, Damage: 35, SecondsBetweenAttacks: 1f, Reach: 1.2f, Sight: 16, Tags.BlueSkull);
    public static readonly ZombieStats Acid = new(Health: 80, Speed: 2.4f, Damage: 0, SecondsBetweenAttacks: 1f, Reach: 1.6f, Sight: 16, Tags.GreenSkull);
    /// <summary>
    /// At 10.5 a hit, 300 health takes 29 hits, or five loads of six.
    /// </summary>
    public static readonly ZombieStats Big = new(Health: 300, Speed: 2f, Damage: 16, SecondsBetweenAttacks: 1.1f, Reach: 1.9f, Sight: 18, Tags.RedSkull);
    public static readonly ZombieStats Summoner = new(Health: 220, Speed: 2f, Damage: 0, SecondsBetweenAttacks: 1f, Reach: 15, Sight: 20, Tags.RedSkull);
    /// <summary>
    /// One hit from the first revolver is enough, 10.5 against 10.
    /// </summary>
    public static readonly ZombieStats EvilBunny = new(Health: 10, Speed: 2.6f, Damage: 0, SecondsBetweenAttacks: 0, Reach: 0.7f, Sight: 0, Tags.Untagged);
}

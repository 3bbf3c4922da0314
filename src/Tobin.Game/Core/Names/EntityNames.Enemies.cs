/*
 * Entity names for enemies, their spawn points and the objects around them.
 */
namespace Tobin.Game;

public static partial class EntityNames
{
    public const string AcidBarrel = "Acid_Barrel";
    public const string AttachedForceField = "Attached_ForceField";
    /// <summary>
    /// The string puts the animal first, the reverse of the constant.
    /// </summary>
    public const string BlackBunny = "Bunny_Black";
    public const string CutsceneEnemy = "CutsceneEnemy";
    public const string ElevatedZombie = "ElevatedZombie";
    /// <summary>
    /// Contains the whole of SpawnPoints, so a search by part of the name would find both.
    /// </summary>
    public const string EnemySpawnPoints = "EnemySpawnPoints";
    /// <summary>
    /// "Patroling" has a single l in this whole group; correcting the spelling here alone would
    /// break the match with the entity.
    /// </summary>
    public const string PatrolingAcid = "Zombie_Acid_Patroling";
    public const string PatrolingBig = "Zombie_Big_Weapon_Patroling";
    public const string PatrolingExploding01 = "Zombie_Exploding_Mobile_01_Patroling";
    public const string PatrolingExploding02 = "Zombie_Exploding_Mobile_02_Patroling";
    public const string PatrolingProjectile = "Zombie_Projectile_Patroling";
    public const string PatrolingSummoner = "Zombie_Big_Summon_Patroling";
    public const string SpawnPoints = "SpawnPoints";
    public const string SurpriseZombie = "SurpriseZombie";
}

/*
 * Gathers the names by which entities are recognised, in alphabetical order of the constants. Each
 * string has to equal the name given to the entity, so a change on one side needs the same change
 * on the other. FemaleTargets collects three of the constants for code that goes through them by
 * index.
 */
namespace Tobin.Game;

/// <summary>The entity names that the rules look for.</summary>
public static class EntityNames
{
    public const string AcidBarrel = "Acid_Barrel";
    public const string AttachedForceField = "Attached_ForceField";
    public const string BlackBunny = "Bunny_Black";
    /// <summary>
    /// An ordinary lower-case word, as is BubbleText's, so it identifies a part only within its
    /// bubble.
    /// </summary>
    public const string BubbleBackground = "background";
    public const string BubbleText = "text";
    public const string CellPhoneTarget = "CellPhoneTarget";
    public const string CutsceneEnemy = "CutsceneEnemy";
    public const string DougBomb = "Doug_Bomb";
    public const string ElevatedZombie = "ElevatedZombie";
    public const string EnemySpawnPoints = "EnemySpawnPoints";
    /// <summary>
    /// First in FemaleTargets, so number 01 sits at index 0 and 03 at index 2.
    /// </summary>
    public const string FemaleTarget01 = "Target_Female_01_Spawn";
    public const string FemaleTarget02 = "Target_Female_02_Spawn";
    public const string FemaleTarget03 = "Target_Female_03_Spawn";
    public const string GameManager = "GameManager";
    public const string GameOverBomb = "GameOverBomb";
    public const string Head = "Head";
    /// <summary>
    /// Small first letter, as in Image_NewIcon, while Image_Locked has a capital.
    /// </summary>
    public const string Image_ExclamationBox = "image_ExclamationBox";
    public const string Image_Locked = "Image_Locked";
    public const string Image_NewIcon = "image_NewIcon";
    public const string LootBoxItem = "LootBoxItem";
    /// <summary>
    /// The patrolling kinds turn the order round: the constant starts with the patrol, the string
    /// ends with it.
    /// </summary>
    public const string PatrolingAcid = "Zombie_Acid_Patroling";
    public const string PatrolingBig = "Zombie_Big_Weapon_Patroling";
    public const string PatrolingExploding01 = "Zombie_Exploding_Mobile_01_Patroling";
    public const string PatrolingExploding02 = "Zombie_Exploding_Mobile_02_Patroling";
    public const string PatrolingProjectile = "Zombie_Projectile_Patroling";
    /// <summary>
    /// Differs from PatrolingBig only in the middle, Summon against Weapon, so the shared start
    /// Zombie_Big is not enough to tell them apart.
    /// </summary>
    public const string PatrolingSummoner = "Zombie_Big_Summon_Patroling";
    public const string Player = "Player";
    public const string PostSkillPlate = "Post_Skill_Plate";
    public const string RankText = "RankText";
    public const string RisingTarget = "Target_UpAndDown";
    public const string Shield = "Shield";
    /// <summary>
    /// A zombie, unlike Shield above, whose string is the bare word.
    /// </summary>
    public const string ShieldZombie = "Zombie_Shield";
    public const string SlidingTarget = "Target_SideToSide";
    /// <summary>
    /// The _Spawn ending separates this from RisingTarget, just as it separates the two sliding
    /// targets.
    /// </summary>
    public const string SpawnedRisingTarget = "Target_UpAndDown_Spawn";
    public const string SpawnedSlidingTarget = "Target_SideToSide_Spawn";
    /// <summary>
    /// Also the ending of EnemySpawnPoints and TargetSpawnPoints, so this needs a whole-name
    /// comparison.
    /// </summary>
    public const string SpawnPoints = "SpawnPoints";
    public const string SurpriseZombie = "SurpriseZombie";
    public const string TargetSpawnPoints = "TargetSpawnPoints";
    public const string Text = "Text";
    public const string TrapDoorTrigger = "DoorInteract_Trap";
    public const string Turret = "Turret";
    /// <summary>
    /// Five asterisks stand on each side and count in a comparison; Turret is a different name, not
    /// a shortened form.
    /// </summary>
    public const string Turrets = "*****Turrets*****";
    /// <summary>
    /// The string says pressure plate and has no mention of the tutorial.
    /// </summary>
    public const string TutorialPlate = "DoorInteractPressurePlate";
    public const string WeakFence = "WeakFence";
    public const string XPText = "XPText";
    public const string Zombie_Patroling_Injured = "Zombie_Patroling_Injured";

    /// <summary>The three ladies of the shooting ranges, in order.</summary>
    public static readonly string[] FemaleTargets = [FemaleTarget01, FemaleTarget02, FemaleTarget03];
}

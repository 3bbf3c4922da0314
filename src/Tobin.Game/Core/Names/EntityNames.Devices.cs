/*
 * Entity names for bombs, plates, practice targets and other level objects, where several
 * constants say more about the role than the string does.
 */
namespace Tobin.Game;

/// <summary>The names that devices and pickups use.</summary>
public static partial class EntityNames
{
    public const string GameOverBomb = "GameOverBomb";
    public const string DougBomb = "Doug_Bomb";
    /// <summary>
    /// Shares the DoorInteract beginning with TutorialPlate, so that prefix alone does not tell the
    /// two apart.
    /// </summary>
    public const string TrapDoorTrigger = "DoorInteract_Trap";
    public const string PostSkillPlate = "Post_Skill_Plate";
    public const string TutorialPlate = "DoorInteractPressurePlate";
    public const string CellPhoneTarget = "CellPhoneTarget";
    public const string RisingTarget = "Target_UpAndDown";
    /// <summary>
    /// Adds _Spawn to RisingTarget's string, so an exact comparison with one does not match the
    /// other.
    /// </summary>
    public const string SpawnedRisingTarget = "Target_UpAndDown_Spawn";
    public const string SlidingTarget = "Target_SideToSide";
    public const string SpawnedSlidingTarget = "Target_SideToSide_Spawn";
    public const string TargetSpawnPoints = "TargetSpawnPoints";
    public const string WeakFence = "WeakFence";
    public const string LootBoxItem = "LootBoxItem";
}

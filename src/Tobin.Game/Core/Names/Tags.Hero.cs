/*
 * Adds further tags to Tags, among them hazards, targets and waypoints. They are compared as
 * exact, case-sensitive strings.
 */
namespace Tobin.Game;

public static partial class Tags
{
    public const string AttachedBomb = "AttachedBomb";
    public const string BigEnemy = "BigEnemy";
    public const string Bomb = "Bomb";
    public const string CellPhone = "CellPhone";
    public const string CloseDoors = "CloseDoors";
    public const string CutScene = "CutScene";
    public const string DummyTarget = "DummyTarget";
    public const string ElectricalHazard = "ElectricalHazard";
    public const string EnragedFlameParticle = "EnragedFlameParticle";
    public const string EvilBunny = "EvilBunny";
    public const string ForceField = "ForceField";
    public const string GrenadeDetector = "GrenadeDetector";
    public const string RaycastOrigin = "RaycastOrigin";
    public const string Student = "Student";
    public const string SummonEnemy = "SummonEnemy";
    public const string Target = "Target";
    /// <summary>
    /// Turret.OnStart flashes only its own renderer and those of children with this tag, so a part
    /// without it keeps its colour when hit.
    /// </summary>
    public const string Turret = "Turret";
    public const string Waypoint = "Waypoint";
    /// <summary>
    /// The capital P sets this spelling apart from Waypoint; the two are different tags.
    /// </summary>
    public const string WayPointMarker = "WayPointMarker";
    public const string Wheelbarrow = "Wheelbarrow";
}

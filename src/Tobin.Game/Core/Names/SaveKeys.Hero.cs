namespace Tobin.Game;

public static partial class SaveKeys
{
    public const string TotalHeadshotCount = "totalHeadshotCount";
    public const string GrenadeCount = "GrenadeCount";
    public const string StartOfLevelGrenadeCount = "StartOfLevelGrenadeCount";
    public const string GrenadeDamageDealt = "GrenadeDamageDealt";
    public const string SuperSpeedMaxTime = "superSpeedMaxTime";
    public const string SuperSpeedTimeLeft = "superSpeedTimeLeft";
    public const string SuperSpeedIsFullyCharged = "superSpeedIsFullyCharged";
    public const string HasCompletedHealthPackInstructional = "hasCompletedHealthPackInstructional";
}

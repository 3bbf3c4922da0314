namespace Tobin.Game;

/// <summary>The offer of boosts before a mission.</summary>
public sealed class MissionBoostMenu : Component
{
    public void SetSkillMenuDisableImage(bool isActive)
    {
        // PENDING armory
    }
}

/*
 * Shows skillMenuDisableImage if SuperSpeedIsFullyCharged is saved when the offer starts;
 * otherwise the image keeps whatever state it was given.
 */
namespace Tobin.Game;

/// <summary>The offer of boosts before a mission.</summary>
public sealed class MissionBoostMenu : Component
{
    public required Entity skillMenuDisableImage;

    public void SetSkillMenuDisableImage(bool isActive) => skillMenuDisableImage.Active = isActive;

    protected override void OnStart()
    {
        if (Store.GetFlag(SaveKeys.SuperSpeedIsFullyCharged))
        {
            SetSkillMenuDisableImage(true);
        }
    }
}

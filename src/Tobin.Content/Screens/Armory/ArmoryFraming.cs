namespace Tobin.Content;

/// <summary>Glides the camera so that the hero and the stand sit in whatever room the panels leave, and plays up the rules' zoom.</summary>
public sealed class ArmoryFraming(UI_Armory armory) : Component
{
    public const float FieldOfView = 36;

    /// <summary>Where the middle of the free room lies beside a page's panel, in canvas units from the screen's middle.</summary>
    public const float BesidePage = -222;

    private const float BetweenColumns = -72;
    private const float Distance = 5;
    private const float ZoomGain = 11;
    private const float Easing = 0.12f;

    protected override void OnStart()
    {
        Entity.Position = Goal();
        Entity.Rotation = Rotations.Euler(3.6f, 180, 0);
    }

    protected override void OnLateFrame() => Entity.Position = Vector3.Lerp(Entity.Position, Goal(), Easing);

    private Vector3 Goal()
    {
        bool isTryingKits = armory.kitsMenu is { kitsMenuOpen: true };
        float distance = Distance - (armory.armoryCam.Zoom * ZoomGain);
        float subject = isTryingKits ? ArmoryRoom.HeroSpot.X : (ArmoryRoom.HeroSpot.X + ArmoryRoom.StandSpot.X) / 2;
        float offset = isTryingKits || armory.OpenMenu is not null ? BesidePage : BetweenColumns;
        float metresPerUnit = 2 * distance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians) / Canvas.Height;
        return new Vector3(subject + (offset * metresPerUnit), 1.42f, distance);
    }
}

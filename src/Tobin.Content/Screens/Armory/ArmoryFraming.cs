namespace Tobin.Content;

/// <summary>Glides the camera so that the hero and the stand sit in whatever room the panels leave, and plays up the rules' zoom.</summary>
public sealed class ArmoryFraming(UI_Armory armory, Camera camera, Entity hero) : Component
{
    public const float FieldOfView = 36;
    public const float HeroYaw = -14;

    /// <summary>Where the middle of the free room lies beside a page's panel, in canvas units from the screen's middle.</summary>
    public const float BesidePage = -222;

    private const float BetweenColumns = -72;
    private const float Distance = 5;
    private const float ZoomGain = 11;
    private const float Easing = 0.12f;
    private const float NarrowFieldOfView = 42;

    // On a 4:3 screen the panels leave little room beside them, so the camera stands back to keep Tobin and his gun clear of them.
    private const float NarrowStepBack = 1.22f;
    private const float PouchYaw = -62;
    private const float BackpackYaw = -128;

    protected override void OnStart()
    {
        Entity.Position = Goal();
        Entity.Rotation = Rotations.Euler(3.6f, 180, 0);
    }

    protected override void OnLateFrame()
    {
        camera.FieldOfView = float.Lerp(NarrowFieldOfView, FieldOfView, App.Ui.Wideness());
        Entity.Position = Vector3.Lerp(Entity.Position, Goal(), Easing);

        // Storage is worn behind, so he turns round to show it.
        var yaw = armory.OpenMenu is StorageMenu storage ? (Item.Group(storage.ShownItem) == ItemGroup.Pouch ? PouchYaw : BackpackYaw) : HeroYaw;
        hero.Rotation = Quaternion.Slerp(hero.Rotation, Rotations.Yaw(yaw), Easing);
    }

    private Vector3 Goal()
    {
        var isTryingKits = armory.kitsMenu is { kitsMenuOpen: true };
        var distance = (Distance - (armory.armoryCam.Zoom * ZoomGain)) * float.Lerp(NarrowStepBack, 1, App.Ui.Wideness());
        // The zoom closes in on the middle of the room, which keeps Tobin on the screen; closing in on him would push his far side off it.
        var subject = isTryingKits ? ArmoryRoom.HeroSpot.X : (ArmoryRoom.HeroSpot.X + ArmoryRoom.StandSpot.X) / 2;
        var offset = isTryingKits || armory.OpenMenu is not null ? BesidePage : BetweenColumns;
        var metresPerUnit = 2 * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians) / Canvas.Height;
        return new Vector3(subject + (offset * metresPerUnit), 1.42f, distance);
    }
}

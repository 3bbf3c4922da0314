namespace Tobin.Tests;

public class WaypointMarkerTests
{
    [Theory]
    [InlineData(0, 0.5f)] // almost reached: the pin stands high, where the hint is
    [InlineData(1, 1)]
    [InlineData(0.5f, 7)] // a few steps ahead: on the crosshair
    [InlineData(0, 80)]
    [InlineData(-4, 40)] // off to one side, already clear of both
    public void The_marker_keeps_clear_of_the_hint_at_the_top_and_of_the_crosshair(float x, float z)
    {
        using var game = BareLevel.Open(14, populate: kit =>
        {
            kit.Waypoint((x, 0, z));
            HintBanner.Add(kit.Screens.Hud, "FOLLOW THE PIN", "It shows the way.", Icons.Flag);
        });
        game.Run(6);

        var marker = game.Box("WaypointMarker");
        var crosshair = game.App.Ui.PlacementOf(game.Scene.Require<ActiveWeapon>().crosshairImage!.Entity).ScreenBounds;
        Assert.True(marker.Intersect(game.Box("Hint")).IsEmpty, $"The marker at {marker} is under the hint at {game.Box("Hint")}.");
        Assert.True(marker.Intersect(crosshair).IsEmpty, $"The marker at {marker} covers the crosshair at {crosshair}.");
        Assert.True(new Box2(Vector2.Zero, game.App.Ui.ScreenSize).Contains(marker.Center));
    }
}

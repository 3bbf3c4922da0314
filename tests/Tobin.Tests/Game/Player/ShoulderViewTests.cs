namespace Tobin.Tests;

/// <summary>The camera over the hero's shoulder, with his real body, as a wall presses it in.</summary>
public class ShoulderViewTests
{
    [Theory]
    [InlineData(0f, false)] // in the open
    [InlineData(0.7f, false)] // a wall close on his right
    [InlineData(0.8f, false)]
    [InlineData(1.25f, false)]
    [InlineData(0.8f, true)] // the same while aiming
    public void HisBodyLeavesTheCrosshairAndABodysWidthLeftOfItClear(float wallOnTheRight, bool isAiming)
    {
        using var yard = new Yard(kit =>
        {
            if (wallOnTheRight > 0f)
            {
                kit.Scene.Block("Wall", new Vector3(wallOnTheRight + 0.5f, 3f, 0f), new Vector3(1f, 6f, 30f));
            }
        });
        if (isAiming)
        {
            yard.Kit.Hero.Entity.Require<PlayerInputs>().AimInput(true);
        }

        var (camera, body) = (yard.Kit.Hero.Camera, FramingWatch.BodyOf(yard.Kit.Hero.Entity)!);
        for (var frame = 0; frame < 120; frame++)
        {
            yard.Game.Step();
            Assert.False(FramingWatch.CoversAim(camera, body), $"frame {frame}: he covers the aim from {camera.Entity.Position}");
        }
    }

    [Fact]
    public void PressedInByAWallBehindAndBesideHimHeStaysSolidWhileHisHeadIsClearOfTheAim()
    {
        using var yard = new Yard(kit =>
        {
            kit.Scene.Block("Behind", new Vector3(0f, 3f, -2.7f), new Vector3(20f, 6f, 1f));
            kit.Scene.Block("Right", new Vector3(1.2f, 3f, 0f), new Vector3(1f, 6f, 20f));
        });
        var (camera, body) = (yard.Kit.Hero.Camera, FramingWatch.BodyOf(yard.Kit.Hero.Entity)!);
        yard.Game.Run(1f);

        Assert.InRange(Vector3.Distance(camera.Entity.Position, FramingWatch.HeadCentre(body)), 1.9f, 2.4f);
        Assert.False(FramingWatch.CoversAim(camera, body));
        Assert.InRange(body.Opacity, 0.99f, 1f);
    }

    [Fact]
    public void BackedIntoACornerHeFadesButNeverVanishes()
    {
        using var yard = new Yard(kit =>
        {
            kit.Scene.Block("Behind", new Vector3(0f, 3f, -0.9f), new Vector3(20f, 6f, 1f));
            kit.Scene.Block("Right", new Vector3(0.9f, 3f, 0f), new Vector3(1f, 6f, 20f));
        });
        var (camera, body) = (yard.Kit.Hero.Camera, FramingWatch.BodyOf(yard.Kit.Hero.Entity)!);
        yard.Game.Run(1f);

        var opacity = FramingWatch.Opacity(camera.Entity.Position, body);
        Assert.InRange(opacity, 0.25f, 0.9f);
        Assert.False(FramingWatch.IsBlocked(yard.Scene.Physics, camera.Entity.Position, FramingWatch.HeadCentre(body)));
    }
}

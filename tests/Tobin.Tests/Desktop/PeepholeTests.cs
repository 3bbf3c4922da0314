using Tobin.Desktop;

namespace Tobin.Tests;

public class PeepholeTests
{
    // The warm-up behind the title opens the hole on purpose, so that its way of drawing is ready before the first time
    // scenery hides Tobin in a fight; it then closes as it would after anything that stood in the way.
    [Fact]
    public void AHoleOpenedOnPurposeIsWideOpenAndClosesAsAnyOther()
    {
        using var game = RealLevel.Open(2);
        game.Run(1f);
        using var stage = new Stage(game.Scene, 512);
        var lens = new Lens(game.Scene.Require<Camera>().View, 16f / 9f, 720);
        Assert.NotNull(lens.View.Subject);
        Assert.Null(stage.Peephole.Open(stage, lens));

        stage.Peephole.OpenNow(stage);
        Assert.Equal(1f, stage.Peephole.Open(stage, lens)?.X);

        game.Run(0.5f);
        Assert.Null(stage.Peephole.Open(stage, lens));
    }
}

/*
 * Repairs the saved data before the run services start, then hands TitleManager two splashes, the
 * Gilded one visible and the Tobin one hidden.
 */
namespace Tobin.Content;

/// <summary>The first scene.</summary>
public static class TitleScreen
{
    public const string Tagline = "One man. Many zombies. Too little coffee.";

    public static void Build(Scene scene)
    {
        SaveRepair.Apply(scene.App.Store);
        RunServices.AddTo(scene);
        var canvas = scene.Canvas();
        canvas.Add(new TitleManager { gildedTitle = Splashes.Gilded(canvas), tobinTitle = Splashes.Tobin(canvas, Tagline).Hidden() });
    }
}

/*
 * Remembers each renderer's material once, when it is created, so Show and Restore can alternate
 * any number of times; parts added to the body later are not touched.
 */
namespace Tobin.Game;

/// <summary>Swaps the materials of a body and what it carries for a flash, and swaps them back.</summary>
public sealed class HitFlash
{
    public const float ShortSeconds = 0.15f;
    public const float LongSeconds = 0.5f;

    private readonly List<(Renderer Renderer, Material Original)> parts = [];

    public HitFlash(Entity root) => Collect(root);

    public void Show(Material material)
    {
        foreach (var (renderer, _) in parts)
        {
            renderer.Material = material;
        }
    }

    public void Restore()
    {
        foreach (var (renderer, original) in parts)
        {
            renderer.Material = original;
        }
    }

    private void Collect(Entity entity)
    {
        // An acid barrel keeps its own look, but what hangs below it is still collected; inactive
        // children are left out with all below them.
        if (entity.Name != EntityNames.AcidBarrel && entity.Get<Renderer>() is { } renderer)
        {
            parts.Add((renderer, renderer.Material));
        }

        foreach (var child in entity.Children)
        {
            if (child.Active)
            {
                Collect(child);
            }
        }
    }
}

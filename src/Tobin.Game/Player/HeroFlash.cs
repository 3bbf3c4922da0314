namespace Tobin.Game;

/// <summary>Paints the hero and all he carries in one material, and remembers what each piece wore before.</summary>
internal sealed class HeroFlash(Entity hero)
{
    private readonly List<(Renderer Renderer, Material Material)> originals = [];

    public void Show(Material material)
    {
        if (originals.Count == 0)
        {
            foreach (var renderer in hero.GetAllInChildren<Renderer>())
            {
                originals.Add((renderer, renderer.Material));
            }
        }

        foreach ((var renderer, _) in originals)
        {
            renderer.Material = material;
        }
    }

    public void Clear()
    {
        foreach ((var renderer, var material) in originals)
        {
            renderer.Material = material;
        }

        originals.Clear();
    }
}

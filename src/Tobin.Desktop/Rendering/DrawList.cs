/*
 * Refills the same lists from a scene on each Gather, so whatever was read from them earlier is
 * replaced.
 */
namespace Tobin.Desktop;

/// <summary>What there is to draw in a scene this frame, the merged scenery aside.</summary>
internal sealed class DrawList
{
    public List<Renderer> Renderers { get; } = [];

    public List<Light> Lights { get; } = [];

    public List<WorldText> Texts { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<Trail> Trails { get; } = [];

    public void Gather(Scene scene)
    {
        Gather(scene, Renderers);
        Gather(scene, Lights);
        Gather(scene, Texts);
        Gather(scene, Emitters);
        Gather(scene, Trails);
    }

    private static void Gather<T>(Scene scene, List<T> shown)
        where T : Component
    {
        shown.Clear();
        // A scene that isn't running gets its components from Tableau, without the IsRunning test
        // below; a running one lists just those components that run themselves.
        if (!scene.IsRunning)
        {
            shown.AddRange(Tableau.Shown<T>(scene));
            return;
        }

        foreach (var component in scene.All<T>())
        {
            if (component.IsRunning)
            {
                shown.Add(component);
            }
        }
    }
}

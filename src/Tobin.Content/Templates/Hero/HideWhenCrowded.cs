namespace Tobin.Content;

/// <summary>Stops drawing the hero while a corner has pressed the camera up against his head, where this sits.</summary>
internal sealed class HideWhenCrowded(Entity hero, Camera camera) : Component
{
    private const float NearestView = 0.7f;

    private List<Renderer>? hidden;

    protected override void OnPresent()
    {
        bool isCrowded = Vector3.Distance(camera.Entity.Position, Entity.Position) < NearestView;
        if (isCrowded && hidden is null)
        {
            hidden = hero.GetAllInChildren<Renderer>().FindAll(renderer => renderer.Enabled);
            hidden.ForEach(renderer => renderer.Enabled = false);
        }
        else if (!isCrowded && hidden is not null)
        {
            hidden.ForEach(renderer => renderer.Enabled = true);
            hidden = null;
        }
    }
}

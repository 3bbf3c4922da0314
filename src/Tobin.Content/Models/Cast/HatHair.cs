namespace Tobin.Content;

/// <summary>Hides the hair that would poke through while any hat below this entity is worn.</summary>
internal sealed class HatHair(Entity hair) : Component
{
    protected override void OnLateFrame()
    {
        var isBare = !Array.Exists(Entity.Children, static hat => hat.Active);
        if (hair.Active != isBare)
        {
            hair.Active = isBare;
        }
    }
}

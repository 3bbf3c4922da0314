namespace Tobin.Game;

/// <summary>The layers that stop a shot and the aim ray: all but the hero and what is marked to be passed through.</summary>
public static class ShotLayers
{
    public static readonly LayerMask Mask = LayerMask.All.Without(Layers.Boundary, Layers.Player, Layers.Debris, Layers.DeadEnemy);
}

namespace Tobin.Game;

/// <summary>The layers that enemies and pickups look for.</summary>
public static class EnemyMasks
{
    public static readonly LayerMask Hero = LayerMask.Of(Layers.Player);
    public static readonly LayerMask Level = LayerMask.Of(Layers.Default);
    public static readonly LayerMask MissileStoppers = LayerMask.Of(Layers.Player, Layers.Enemy, Layers.Default);
}

namespace Tobin.Engine;

/// <summary>Livens up an element as it is drawn. Effects run in real time, so they go on through a pause.</summary>
public abstract class UiEffect : Component
{
    private double startedAt;

    /// <summary>Real seconds since the element was shown or the effect restarted.</summary>
    protected float Age => (float)(Time.RealNow - startedAt);

    public abstract void Apply(ref Appearance look);

    protected void Restart() => startedAt = Time.RealNow;

    protected override void OnEnable() => Restart();
}

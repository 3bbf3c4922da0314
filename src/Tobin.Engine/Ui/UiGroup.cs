namespace Tobin.Engine;

/// <summary>Fades an element together with everything in it.</summary>
public sealed class UiGroup : Component
{
    public float Opacity { get; set; } = 1;
}

namespace Tobin.Content;

/// <summary>The pieces of a face that take each other's place. While a figure is modelled they stand in for the head's bone.</summary>
public enum FacePart
{
    OpenEyes = 100,

    /// <summary>A blink on the living, crosses on a zombie.</summary>
    ShutEyes,
    RestingMouth,
    NarrowMouth,
    WideMouth,
    SmilingMouth,
}

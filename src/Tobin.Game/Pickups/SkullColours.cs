namespace Tobin.Game;

/// <summary>The six colours of skull, by tag, and what each is worth.</summary>
public static class SkullColours
{
    public const int Regular = 1;
    public const int Blue = 10;
    public const int Green = 25;
    public const int Red = 50;
    public const int Purple = 100;
    public const int Gold = 200;

    public static int ValueOf(string tag) => tag switch
    {
        Tags.RegularSkull => Regular,
        Tags.BlueSkull => Blue,
        Tags.GreenSkull => Green,
        Tags.RedSkull => Red,
        Tags.PurpleSkull => Purple,
        Tags.GoldSkull => Gold,
        _ => 0,
    };
}

namespace Tobin.Game;

/// <summary>The six colours of skull, by tag, and what each is worth.</summary>
public static class SkullColours
{
    public static int ValueOf(string tag) => tag switch
    {
        Tags.RegularSkull => 1,
        Tags.BlueSkull => 10,
        Tags.GreenSkull => 25,
        Tags.RedSkull => 50,
        Tags.PurpleSkull => 100,
        Tags.GoldSkull => 200,
        _ => 0,
    };
}

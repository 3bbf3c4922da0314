namespace Tobin.Content;

/// <summary>Sines that count in whole turns, for clips that loop.</summary>
public static class Wave
{
    public static float Sin(float turns) => float.SinPi(2 * turns);

    public static float Cos(float turns) => float.CosPi(2 * turns);
}

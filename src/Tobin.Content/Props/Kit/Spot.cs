namespace Tobin.Content;

/// <summary>Where a thing stands, written <c>(x, z)</c> or <c>(x, z, yaw)</c>. At yaw 0 its front looks north (+z), at 90 east (+x).</summary>
public readonly record struct Spot(float X, float Z, float Yaw = 0)
{
    public static implicit operator Spot((float X, float Z) spot) => new(spot.X, spot.Z);

    public static implicit operator Spot((float X, float Z, float Yaw) spot) => new(spot.X, spot.Z, spot.Yaw);
}

namespace Tobin.Content;

/// <summary>A row of the gun table.</summary>
/// <param name="Damage">Of one bullet; a shotgun fires eight.</param>
/// <param name="Kick">How hard a shot shakes the camera.</param>
public sealed record GunStats(ItemType Kind, float Damage, float FireDelay, int Magazine, float ReloadTime, float Range, float Kick);

namespace Tobin.Game;

/// <summary>Tells the turret's force field, which weapons wear down, from a summoner's, which only flashes.</summary>
internal static class TurretShield
{
    public static bool Includes(ForceField field) => field.Entity.Root.Name is EntityNames.Turret or EntityNames.Turrets;
}

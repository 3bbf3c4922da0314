namespace Tobin.Game;

/// <summary>The kinds of zombie that the scientists want.</summary>
public enum ZombieVariant
{
    Regular,
    Shield,
    Projectile,
    Exploding,
    Acid,
}

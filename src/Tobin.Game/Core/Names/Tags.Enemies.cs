/*
 * Adds enemy, skull and projectile tags to Tags. Container.VariantOf matches the projectile,
 * exploding and acid tags in constant patterns, so they must stay const, and a zombie tagged
 * otherwise counts as none of those three variants.
 */
namespace Tobin.Game;

public static partial class Tags
{
    public const string AcidEnemy = "AcidEnemy";
    public const string BlueSkull = "BlueSkull";
    public const string Enemy = "Enemy";
    public const string ExplodingEnemy = "ExplodingEnemy";
    public const string GoldSkull = "GoldSkull";
    public const string GreenSkull = "GreenSkull";
    public const string Obstacle = "Obstacle";
    public const string PatrolingEnemy = "PatrolingEnemy";
    public const string Projectile = "Projectile";
    public const string ProjectileEnemy = "ProjectileEnemy";
    public const string PurpleSkull = "PurpleSkull";
    public const string RedSkull = "RedSkull";
    public const string RegularSkull = "RegularSkull";
}

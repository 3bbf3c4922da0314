namespace Tobin.Content;

/// <summary>Every zombie that there is a model of.</summary>
public enum ZombieLook
{
    Regular01,
    Regular02,
    Regular03,
    Regular04,
    Regular05,
    Regular06,
    Regular07,
    Regular08,
    Regular09,
    Regular10,
    Regular11,
    Terry,
    Shield,
    Projectile,
    Exploding01,
    Exploding02,
    Acid,
    Big,
    Summoner,
}

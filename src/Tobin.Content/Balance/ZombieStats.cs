namespace Tobin.Content;

/// <summary>How tough, fast and dangerous one kind of zombie is on easy.</summary>
/// <param name="Speed">Metres a second; each zombie chases at up to a quarter more or less.</param>
/// <param name="Reach">How near the hero must be for it to strike, spit or summon.</param>
/// <param name="Sight">How far it sees.</param>
/// <param name="Skull">The tag of the skull it drops.</param>
public sealed record ZombieStats(float Health, float Speed, float Damage, float SecondsBetweenAttacks, float Reach, float Sight, string Skull);

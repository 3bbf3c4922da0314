namespace Tobin.Game;

/// <summary>A bunny that only hops about, to be looked at.</summary>
public sealed class PrizeBunnyController : WanderingBunny;

namespace Tobin.Content;

/// <summary>The hero of a level and his cameras, for the rest of the level to be wired to.</summary>
public sealed record HeroRig(Entity Entity, TouchMove TouchMove, Camera Camera, VirtualCamera FollowCamera, VirtualCamera AimCamera)
{
    public Player Player => Entity.Require<Player>();

    public PlayerController Controller => Entity.Require<PlayerController>();

    public PlayerHealth Health => Entity.Require<PlayerHealth>();
}

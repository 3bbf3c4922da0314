namespace Tobin.Game;

/// <summary>The pistol: one plain bullet a shot.</summary>
public sealed class PistolWeapon : WeaponSystem
{
    protected override void PlayShotAudio() => PlaySound(SoundNames.Pistol);
}

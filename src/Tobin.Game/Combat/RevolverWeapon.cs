namespace Tobin.Game;

/// <summary>The two revolvers, whose heavy bullets also knock a practice dummy off its stand.</summary>
public sealed class RevolverWeapon : WeaponSystem
{
    protected override void PlayShotAudio() => PlaySound(kind == ItemType.Revolver_01 ? SoundNames.Revolver : SoundNames.Revolver_02);
}

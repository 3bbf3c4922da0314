/*
 * Chooses the shot sound by the weapon's kind: the listed kinds play a named sound for each shot,
 * and the rest share the gun's loop.
 */
namespace Tobin.Game;

/// <summary>The rifles and sub-machine guns; the two fastest sound as one long burst.</summary>
public sealed class RifleWeapon : WeaponSystem
{
    protected override void PlayShotAudio()
    {
        var name = kind switch
        {
            ItemType.Rifle_01 => SoundNames.Rifle,
            ItemType.Rifle_02 => SoundNames.Rifle_02,
            ItemType.Rifle_03 => SoundNames.Rifle_03,
            ItemType.Rifle_04 => SoundNames.Rifle_04,
            ItemType.Rifle_05 => SoundNames.Rifle_05,
            ItemType.Rifle_06 => SoundNames.Rifle_06,
            ItemType.Rifle_07 => SoundNames.Rifle_07,
            ItemType.SMG_01 => SoundNames.SMG,
            ItemType.Hybrid_02 => SoundNames.Hybrid_02,
            _ => null,
        };
        // A kind without a name falls through to the loop, which is started only when silent so
        // that rapid shots do not restart it.
        if (name is not null)
        {
            PlaySound(name);
        }
        else if (LoopSound is { IsPlaying: false })
        {
            LoopSound.Play();
        }
    }
}

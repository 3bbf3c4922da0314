namespace Tobin.Game;

/// <summary>The kick of a shot, in the camera and in the hero's arms.</summary>
public sealed class WeaponRecoil : Component
{
    private const int RecoilLayer = 1;

    public Animator? rigController;

    private string? stateName;

    public void GenerateRecoil(string weaponName, float force)
    {
        Entity.Get<ShakeSource>()?.Emit(force);
        stateName ??= "weapon_recoil_" + weaponName;
        rigController?.Play(stateName, RecoilLayer, 0f);
    }
}

namespace Tobin.Game;

/// <summary>The trigger of a gun, and the parts of it that the hero handles.</summary>
public sealed class RaycastWeapon : Component
{
    /// <summary>The gun's stem, which names its animations and is saved with a won level.</summary>
    public string weaponName = "";
    public Entity? magazine;

    public bool isFiring { get; private set; }

    public WeaponSystem weaponSystem => field ??= Entity.Require<WeaponSystem>();

    public void StartFiring()
    {
        isFiring = true;
        weaponSystem.fireInput();
    }

    public void StopFiring()
    {
        isFiring = false;
        weaponSystem.SetIsEnemyUnobstructed(false);
        weaponSystem.StopShotSound();
    }
}

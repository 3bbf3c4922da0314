/*
 * Applies a lock-on shot in two steps: first by the tag of the collider's entity, then, if the
 * hit's entity is tagged as a target, by the components it carries. Most outcomes switch the lock
 * off for good measure of one use.
 */
namespace Tobin.Game;

/// <summary>What the shot after a completed lock does to each kind of special target.</summary>
internal static class LockOnActions
{
    public static void Perform(WeaponSystem gun, ObjectLockOn lockOn, Hit hit)
    {
        var part = hit.Collider.Entity;
        switch (part.Tag)
        {
            case Tags.Bomb:
                part.Get<Bomb>()?.ExplosionDamage(hit.Entity.Position);
                break;
            case Tags.ElectricalHazard:
                part.GetInParents<ElectricalHazard>()?.Disarm();
                lockOn.Enabled = false;
                break;
            case Tags.CellPhone when gun is not FlamethrowerWeapon:
                gun.Scene.Find<ElectricalHazard>()?.Disarm();
                part.GetInParents<TargetController>()?.TargetHit();
                lockOn.Enabled = false;
                break;
        }

        if (hit.Entity.Tag != Tags.Target)
        {
            return;
        }

        if (hit.Entity.Get<TargetController>() is { } target)
        {
            target.TargetHit();
            lockOn.Enabled = false;
        }

        if (hit.Entity.Get<ContainerTarget>() is { } containerSwitch)
        {
            containerSwitch.ContainerTargetHit();
            // The lock stays enabled here and only its flags are cleared, so a later aim can start
            // it again.
            lockOn.thisInstanceActive = false;
            lockOn.isLockOnComplete = false;
        }
    }
}

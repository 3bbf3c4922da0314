/*
 * Takes a hit from a gun and applies its effects in a fixed order: loose bodies, devices, shields
 * and wheelbarrows, then the zombie. Resolve looks at two entities, the collider's own, which
 * tells the part struck, and the hit's entity, from which the zombie, shield and wheelbarrow are
 * searched. Damage and upgrades are read from the gun and the store once, when the resolver is
 * built, and reused for every hit.
 */
namespace Tobin.Game;

/// <summary>Works out what one bullet, pellet or lick of flame does to whatever it struck.</summary>
internal sealed class HitResolver(WeaponSystem gun)
{
    private const float DeadlyDamageBonus = 1.1f;
    private const float CriticalMultiplier = 2f;
    private const int CriticalRollToBeat = 75;
    private const float LooseBodySpeed = 10f;
    private const float LooseBodyBlast = 3000f;
    private const float LooseBodyBlastRadius = 5f;
    private const float HitEffectLifetime = 2f;

    /// <summary>
    /// Worked out once for the resolver's life, so an item equipped later does not change it. With
    /// the deadly skill, a gun damage of 20 becomes 22.
    /// </summary>
    private readonly float classDamage = gun.damage * (IsWorn(gun, ItemType.Skill_Deadly) ? DeadlyDamageBonus : 1f);
    private readonly bool hasCriticalShot = IsWorn(gun, ItemType.Skill_CriticalShot);
    private readonly bool hasKnockback = IsWorn(gun, Item.KnockbackOf(gun.kind));
    private readonly bool burns = gun is FlamethrowerWeapon;

    public void Resolve(Hit hit, Vector3 direction)
    {
        var part = hit.Collider.Entity;
        var zombie = hit.Entity.GetInParents<EnemyAgent>();
        var shield = hit.Entity.GetInChildren<EnemyShield>();
        var wheelbarrow = hit.Entity.GetInChildren<Wheelbarrow>();
        // Parts of a zombie are left out here; those are moved by the knockback in HurtZombie
        // instead.
        if (zombie is null)
        {
            PushLooseBody(part, direction);
        }

        HitDevice(hit);
        if (shield is not null)
        {
            shield.TakeDamage(classDamage);
            Alert(zombie, hit);
        }

        if (wheelbarrow is not null)
        {
            wheelbarrow.TakeDamage(classDamage);
            Alert(zombie, hit);
        }

        if (zombie is not null)
        {
            var isCritical = RollCritical(part);
            // These parts take the hit in place of the zombie, so it loses no health and no popup
            // appears. The critical roll has already been made by then, and the closing hit effect
            // is skipped.
            if (part.Name == EntityNames.Shield || part.Tag is Tags.AttachedBomb or Tags.Wheelbarrow or Tags.ForceField)
            {
                return;
            }

            HurtZombie(zombie, hit.Point, direction, isCritical);
        }

        ShowBulletHit(hit);
    }

    private static bool IsWorn(WeaponSystem gun, ItemType item) => gun.Store.GetFlag(SaveKeys.Equipped(item));

    private void PushLooseBody(Entity part, Vector3 direction)
    {
        if (part.Get<Body>() is not { } body)
        {
            return;
        }

        // The dummy is released before the forces below, which would not move it while it is
        // kinematic.
        if (gun is RevolverWeapon && part.Tag == Tags.DummyTarget)
        {
            body.IsKinematic = false;
        }

        body.AddForce(direction * LooseBodySpeed, ForceKind.VelocityChange);
        body.AddExplosionForce(LooseBodyBlast, part.Position, LooseBodyBlastRadius);
    }

    private void HitDevice(Hit hit)
    {
        var part = hit.Collider.Entity;
        switch (part.Tag)
        {
            case Tags.AttachedBomb:
                part.Get<Bomb>()?.ExplosionDamage(hit.Entity.Position);
                break;
            case Tags.EvilBunny:
                part.GetInChildren<Bomb>()?.ExplosionDamage(hit.Entity.Position);
                break;
            case Tags.Turret:
                // The turret is looked up in the scene, not on the part that was struck, so the
                // tagged part need not carry the component.
                gun.Scene.Find<Turret>()?.TakeDamage(classDamage);
                break;
            case Tags.ForceField:
                // Calls ShowHit directly, so flames leave a mark on a force field although
                // ShowBulletHit suppresses theirs elsewhere.
                ShowHit(hit);
                HitForceField(part.Get<ForceField>());
                break;
        }

        if (!burns && hit.Entity.Tag == Tags.DummyTarget)
        {
            hit.Entity.Get<TargetController>()?.TargetHit();
            ShowHit(hit);
        }
    }

    private void HitForceField(ForceField? field)
    {
        field?.FlashRed();
        // A field outside the turret shield still flashes but takes no damage.
        if (field is not null && TurretShield.Includes(field))
        {
            field.TakeDamage(classDamage);
        }
    }

    private void Alert(EnemyAgent? carrier, Hit hit)
    {
        // The carrier is null when a shield or wheelbarrow has no zombie above it; the effect is
        // shown all the same.
        carrier?.playerInSightRange = true;
        ShowBulletHit(hit);
    }

    private bool RollCritical(Entity part)
    {
        // A head shot is critical without the skill and without a roll, and it is the only kind
        // that is counted.
        if (part.Name == EntityNames.Head)
        {
            gun.Store.AddInt(SaveKeys.TotalHeadshotCount, 1);
            return true;
        }

        // With the skill, a roll of 75 or less is a plain hit and 76 or more is critical.
        if (!hasCriticalShot || gun.Dice.Range(1, 101) <= CriticalRollToBeat)
        {
            return false;
        }

        gun.Log("Random critical hit!");
        return true;
    }

    private void HurtZombie(EnemyAgent zombie, Vector3 point, Vector3 direction, bool isCritical)
    {
        var damage = isCritical ? classDamage * CriticalMultiplier : classDamage;
        zombie.TakeDamage(damage, direction);
        // Health is read after the damage, so a zombie killed by this hit is not thrown back.
        if (hasKnockback && zombie.health > 0 && zombie.Entity.Get<KnockbackController>() is { } knockback)
        {
            // The routine runs on the gun, so it can outlast the zombie; the controller checks for
            // that after its wait.
            gun.StartRoutine(knockback.ActivateWaitDeactivateKnockback(direction, gun.KnockbackDistance));
        }

        var wheelbarrow = zombie.Entity.GetInChildren<Wheelbarrow>();
        if (burns)
        {
            zombie.FlashRed();
            wheelbarrow?.FlashRed();
        }
        else
        {
            zombie.FlashWhite();
            wheelbarrow?.Flash();
        }

        // The popup doubles what it is given: a critical hit with class damage 22 deals 44 and
        // shows 88.
        DamagePopup.Create(gun.Scene, point, gun.Entity.Rotation, damage, isCritical, false, false);
    }

    private void ShowBulletHit(Hit hit)
    {
        if (!burns)
        {
            ShowHit(hit);
        }
    }

    private void ShowHit(Hit hit)
    {
        if (gun.hitEffect is not null)
        {
            gun.Scene.Spawn(gun.hitEffect, hit.Point, gun.Entity.Rotation).Destroy(HitEffectLifetime);
        }
    }
}

namespace Tobin.Game;

/// <summary>Brings the turret and its gunner into the level as the hero comes near.</summary>
public sealed class TurretTrigger : Component
{
    public required Turret turret;
    public required Entity barry;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player)
        {
            return;
        }

        turret.Entity.Active = true;
        barry.Active = true;
        Entity.Destroy();
    }
}

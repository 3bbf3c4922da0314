namespace Tobin.Game;

/// <summary>The points of a spike trap, which hurt a hero who meets them on their way up.</summary>
public sealed class Spikes : Component
{
    public required int damage;

    private bool isSpikesOnWayUp;

    public void SetIsSpikesOnWayUpTrue() => isSpikesOnWayUp = true;

    public void SetIsSpikesOnWayUpFalse() => isSpikesOnWayUp = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player || !isSpikesOnWayUp)
        {
            return;
        }

        Log("Player hit by spikes!");
        other.Entity.Require<Player>().FlashRed();
        other.Entity.Require<PlayerHealth>().TakeDamage(damage);
    }
}

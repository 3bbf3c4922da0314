/*
 * Flies to the hero and pays out when touched. A repeating sphere check sets playerInRange, the
 * first frame that sees it starts a delay, and once that has passed each frame moves the skull
 * towards him. The trigger handler does not depend on the chase, so walking into a skull pays at
 * once, even during the delay.
 */
namespace Tobin.Game;

/// <summary>A skull lying in a level: it flies to the hero once he has come near, and pays its value.</summary>
public sealed class SkullController : Component
{
    private const float RangeCheckInterval = 0.5f;
    private const float ChaseDelay = 1.5f;
    private const float ChestHeight = 1.2f;

    public LayerMask whatIsPlayer = EnemyMasks.Hero;
    public float speed;
    public float range;
    public bool playerInRange;

    private Player? player;
    private bool hasChaseDelayStarted;
    private bool isReadyToChase;
    private bool isCollected;

    public void UpdateIfPlayerInRange() => playerInRange = Physics.CheckSphere(Entity.Position, range, whatIsPlayer);

    public IEnumerable<Wait> DelayChasePlayer()
    {
        yield return Wait.Seconds(ChaseDelay);
        isReadyToChase = true;
    }

    public void ChasePlayer()
    {
        if (player is not null)
        {
            var target = player.Entity.Position + (Entity.Up * ChestHeight);
            // Speed is in units a second: at 10, a frame of 0.02 seconds moves the skull at most
            // 0.2.
            Entity.Position = Maths.MoveTowards(Entity.Position, target, speed * Time.Delta);
        }
    }

    public void UpdateSkullCount()
    {
        var value = SkullColours.ValueOf(Entity.Tag);
        if (value > 0 && Scene.Find<SkullManager>() is { } skullManager)
        {
            // Pay first: AddSkull decides the doubling that the pop-up reads.
            skullManager.AddSkull(value);
            skullManager.RunCoroutine(value);
        }
    }

    protected override void OnStart()
    {
        player = Scene.Find<Player>();
        CallRepeating(nameof(UpdateIfPlayerInRange), 0, RangeCheckInterval, UpdateIfPlayerInRange);
    }

    protected override void OnFrame()
    {
        // Leaving the range does not cancel the delay, so once it has begun the skull goes on to
        // chase him.
        if (playerInRange && !hasChaseDelayStarted)
        {
            StartRoutine(DelayChasePlayer());
            hasChaseDelayStarted = true;
        }

        if (isReadyToChase)
        {
            ChasePlayer();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Tag != Tags.Player || isCollected)
        {
            return;
        }

        // Blocks a second payout should another contact arrive before the entity is gone.
        isCollected = true;
        Scene.Find<AudioManager>()?.Play(SoundNames.Bunny_Collect);
        UpdateSkullCount();
        var hero = other.Entity.Get<Player>();
        hero?.Flash();
        hero?.PlayAbsorbEffect();
        Entity.Destroy();
    }
}

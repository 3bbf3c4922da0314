/*
 * Hides the banner on creation, then runs one routine that waits for the guest to be live, plays
 * the confetti and shows the banner for five seconds.
 */
namespace Tobin.Content;

/// <summary>Greets a hidden zombie's arrival with confetti and a banner.</summary>
public sealed class GuestAnnouncement(Entity guest, Entity banner, ParticleEmitter confetti) : Component
{
    private const float Seconds = 5;

    protected override void OnCreate() => banner.Active = false;

    protected override void OnStart() => StartRoutine(Announce());

    private IEnumerable<Wait> Announce()
    {
        yield return Wait.Until(() => guest.IsLive);
        confetti.Play();
        banner.Active = true;
        yield return Wait.Seconds(Seconds);
        banner.Active = false;
    }
}

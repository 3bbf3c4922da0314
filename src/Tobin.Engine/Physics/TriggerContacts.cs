/*
 * Turns overlaps into enter, stay and exit calls by comparing each physics step with the one
 * before. Step first collects the touching pairs, then tells the exits, then the enters and stays.
 * A pair is known by a key made of both serials, and stays in the known set from its enter until
 * it is no longer seen.
 */
namespace Tobin.Engine;

/// <summary>Tells both sides when something enters, stays in and leaves a trigger. What is switched off inside one leaves without a word.</summary>
internal sealed class TriggerContacts(PhysicsWorld physics)
{
    private readonly List<Collider> triggers = [];
    private readonly List<Collider> near = [];
    private readonly HashSet<long> known = [];
    private readonly HashSet<long> seen = [];
    private List<(Collider Trigger, Collider Other, long Key)> touching = [];
    private List<(Collider Trigger, Collider Other, long Key)> touched = [];

    public void Add(Collider trigger) => triggers.Add(trigger);

    public void Remove(Collider trigger) => triggers.Remove(trigger);

    public void Step(App app)
    {
        (touched, touching) = (touching, touched);
        // After the swap this list holds the pairs of two steps ago, while touched holds the last
        // step's, which the exits need.
        touching.Clear();
        seen.Clear();
        // All pairs are collected before anyone is told, so a callback that adds or removes a
        // trigger can't disturb this loop.
        foreach (var trigger in triggers)
        {
            Collect(trigger);
        }

        foreach (var (trigger, other, key) in touched)
        {
            // The key is forgotten even when Tell then stays silent because one side is gone.
            if (!seen.Contains(key) && known.Remove(key))
            {
                Tell(app, trigger, other, static (component, collider) => component.OnTriggerExit(collider));
            }
        }

        foreach (var (trigger, other, key) in touching)
        {
            if (known.Add(key))
            {
                Tell(app, trigger, other, static (component, collider) => component.OnTriggerEnter(collider));
            }

            // A new pair gets its first stay in the same step as its enter.
            Tell(app, trigger, other, static (component, collider) => component.OnTriggerStay(collider));
        }
    }

    private static void Tell(App app, Collider a, Collider b, Action<Component, Collider> call)
    {
        // Checked for each call, since an earlier callback may have removed either collider.
        if (!a.IsPresent || !b.IsPresent)
        {
            return;
        }

        TellSide(app, a, b, call);
        TellSide(app, b, a, call);
    }

    private static void TellSide(App app, Collider own, Collider other, Action<Component, Collider> call)
    {
        app.Tell(own.Entity, other, call);
        if (own.Owner is { } body && body.Entity != own.Entity)
        {
            app.Tell(body.Entity, other, call);
        }
    }

    private void Collect(Collider trigger)
    {
        physics.Gather(trigger.Box, near);
        foreach (var other in near)
        {
            // Two triggers find each other twice, so only the one with the lower serial reports
            // the pair: of 2 and 7, the search from 7 skips 2. Pairs in which neither side is
            // mobile are left out.
            if (other.Entity == trigger.Entity || other.OnlyForCasts || !(trigger.IsMobile || other.IsMobile) || (other.IsTrigger && other.Serial < trigger.Serial))
            {
                continue;
            }

            // Gather compares only bounds, so the exact shapes decide last, after the cheaper
            // tests.
            if ((trigger.Owner is not null && trigger.Owner == other.Owner) || physics.Rules.Fences.Has(other.Entity.Layer) || !trigger.Shape.Overlaps(other.Shape))
            {
                continue;
            }

            // The trigger's serial fills the upper 32 bits: trigger 3 with collider 5 gives
            // 12884901893.
            var key = (long)trigger.Serial << 32 | (uint)other.Serial;
            seen.Add(key);
            touching.Add((trigger, other, key));
        }
    }
}

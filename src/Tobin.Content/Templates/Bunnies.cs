/*
 * Holds the templates that assemble bunny entities. White and Black go through BuildSavable, which
 * adds a trigger and an aura to what Build makes, while Prize uses Build alone with its own
 * controller. Evil shares only the model and agent radius, and is put together separately as an
 * enemy carrying a bomb.
 */
namespace Tobin.Content;

/// <summary>The bunnies: those to save, the one to look at, and the summoner's.</summary>
public static class Bunnies
{
    private const float HopSpeed = 1.8f;
    private const float WanderRange = 7;
    private const float Radius = 0.3f;

    public static Template White { get; } = new("Bunny", entity => BuildSavable(entity, BunnyLook.White));

    /// <summary>Saving this one wins the level.</summary>
    public static Template Black { get; } = new(EntityNames.BlackBunny, entity => BuildSavable(entity, BunnyLook.Black));

    public static Template Prize { get; } = new("Bunny_Prize", entity => Build(entity, BunnyLook.Prize, new PrizeBunnyController()));

    public static Template Evil { get; } = new("EvilBunny", BuildEvil);

    private static void Build(Entity entity, BunnyLook look, WanderingBunny controller)
    {
        // The controller gets its animation and range before it joins the entity, after the agent.
        controller.moveAnimation = Cast.Bunny(entity, look);
        controller.walkPointRange = WanderRange;
        entity.Layer = Layers.Debris;
        entity.Add(new NavAgent { Speed = HopSpeed, Radius = Radius });
        entity.Add(controller);
    }

    private static void BuildSavable(Entity entity, BunnyLook look)
    {
        Build(entity, look, new BunnyController());
        entity.Add(new SphereCollider { Radius = 0.8f, Center = new Vector3(0, 0.4f, 0), IsTrigger = true });
        entity.AddChild(Effects.Aura(Palette.Pink));
    }

    private static void BuildEvil(Entity entity)
    {
        // Speed, reach and health come from the zombie table, not from the constants above.
        var stats = ZombieTable.EvilBunny;
        var animator = Cast.Bunny(entity, BunnyLook.Evil);
        entity.Tag = Tags.EvilBunny;
        entity.Layer = Layers.Enemy;
        entity.Add(new Body { IsKinematic = true });
        entity.Add(new SphereCollider { Radius = 0.45f, Center = new Vector3(0, 0.45f, 0) });
        entity.Add(new NavAgent { Speed = stats.Speed, Radius = Radius });
        entity.AddVoice(Sfx.EvilBunnyHop);
        // The bomb hangs from the model's body, so Cast.Bunny must have run first to make that
        // child.
        var bomb = entity.RequireChild(BunnyModel.Body).AddChild("Bomb", new Vector3(0, 0.42f, -0.16f));
        bomb.LocalScale = new Vector3(0.6f);
        Bombs.Attach(bomb, radius: 2.5f).explosionEffect = ZombieCore.BlastAtTheHero;
        var bunny = entity.Add(new EvilBunnyController { attackRange = stats.Reach, health = stats.Health, deathEffect = Effects.Poof });
        // Ties the animation event of that name to the controller, which therefore has to exist by
        // now.
        animator.On(nameof(bunny.PlayHopAudio), bunny.PlayHopAudio);
    }
}

/*
 * Checks how long particle effects live and what their particles strike. Effects are put into an
 * otherwise bare scene by Spawn, which clears them away when they have finished, or by Place,
 * which leaves the entity standing. The tests then run the game past the effect's end and look at
 * the entity, the emitter or the count kept by Struck.
 */
namespace Tobin.Tests;

public class ParticleTests
{
    [Fact]
    public void SpawnedEffectsWaitOutAPauseAndThenLeaveNothingBehind()
    {
        using var game = Headless.Fixture(_ => { });
        Entity[] spawned = [.. new[] { Effects.Explosion, Effects.Gibs, Effects.AcidShards, Effects.Tracer }.Select(effect => game.Scene.Spawn(effect, Vector3.UnitY))];
        var placed = game.Scene.Place(Effects.Explosion);
        game.App.Time.Scale = 0f;
        // Five seconds is enough for these effects to finish, as the second run shows, so a
        // lifetime that counted real time would end during the pause.
        game.Run(5f);
        Assert.DoesNotContain(spawned, entity => entity.IsGone);

        game.App.Time.Scale = 1f;
        game.Run(5f);
        Assert.All(spawned, entity => Assert.True(entity.IsGone, entity.Name));
        Assert.False(placed.IsGone);
    }

    [Fact]
    public void AStoppedLoopIsNotPlayingButLivesUntilItsLastParticleHasGone()
    {
        using var game = Headless.Fixture(scene => scene.Place(Effects.Arrow));
        var arrow = game.Scene.Require<ParticleEmitter>();
        game.Run(10.5f);
        Assert.True(arrow.IsPlaying);

        arrow.Stop();
        game.Step();
        // The emitter sends out nothing new, but particles already in the air keep it alive.
        // Removing it as soon as it stops playing would cut them off.
        Assert.True(arrow is { IsPlaying: false, IsAlive: true });
        game.Run(3f);
        Assert.False(arrow.IsAlive);
    }

    /// <summary>
    /// Three strikes in the open, and none when the wall at z 3 stands between the burst at the
    /// origin and the hero at z 5.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void EachShardStrikesOnceUnlessAWallIsInTheWay(bool sheltered, int strikes)
    {
        using var game = Headless.Fixture(scene =>
        {
            var hero = scene.Add("Hero", new Vector3(0f, 0f, 5f));
            hero.Layer = Layers.Player;
            hero.Add(new CharacterMover { Radius = 0.5f, Height = 2f });
            hero.Add<Struck>();
            if (sheltered)
            {
                // Only five centimetres thick, so particles that looked for a wall just where each
                // step ends could skip over it.
                scene.Add("Wall", new Vector3(0f, 1f, 3f)).Add(new BoxCollider { Size = new Vector3(4f, 4f, 0.05f) });
            }
        });
        game.Scene.Spawn(Effects.AcidShards, Vector3.UnitY).Require<ParticleEmitter>().Speed = 2f;
        game.Run(2f);

        Assert.Equal(strikes, game.Scene.Require<Struck>().Count);
    }

    private sealed class Struck : Component
    {
        public int Count { get; private set; }

        /// <summary>
        /// Counts each contact, so a shard that struck again in a later frame would raise the total
        /// above three.
        /// </summary>
        protected override void OnParticleContact(Entity emitter) => Count++;
    }
}

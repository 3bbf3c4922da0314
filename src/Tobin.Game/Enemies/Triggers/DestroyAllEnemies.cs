namespace Tobin.Game;

/// <summary>Clears the level of live zombies in a puff each, with no kills counted and nothing dropped.</summary>
public sealed class DestroyAllEnemies : Component
{
    private const float EffectHeight = 1.2f;
    private const float EffectSeconds = 1;

    public Template? destroyAllEnemiesEffect;

    public void DestroyAllEnemiesInScene()
    {
        foreach (var tag in LiveZombies.TagsInOrder)
        {
            foreach (var zombie in Scene.AllTagged(tag).ToArray())
            {
                zombie.Destroy();
                Scene.SpawnFor(EffectSeconds, destroyAllEnemiesEffect, zombie.Position + (Entity.Up * EffectHeight), Entity.Rotation);
            }
        }
    }
}

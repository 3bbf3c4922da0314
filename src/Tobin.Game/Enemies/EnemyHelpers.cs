namespace Tobin.Game;

/// <summary>Small steps that enemies, their gear and the characters share.</summary>
public static class EnemyHelpers
{
    private const float LooseGearSeconds = 20;

    /// <summary>Spawns a template, if there is one, and removes it again after a while.</summary>
    public static Entity? SpawnFor(this Scene scene, float seconds, Template? template, Vector3 position, Quaternion rotation)
    {
        if (template is null)
        {
            return null;
        }

        var entity = scene.Spawn(template, position, rotation);
        entity.Destroy(seconds);
        return entity;
    }

    /// <summary>Lets a loose copy of a piece of gear fall where its holder is, tossed upwards by an impulse.</summary>
    public static void DropGear(this Scene scene, Template? template, Entity from, float impulse)
    {
        if (scene.SpawnFor(LooseGearSeconds, template, from.Position, from.Rotation)?.Get<Body>() is { } body)
        {
            body.IsKinematic = false;
            body.AddForce(from.Up * impulse, ForceKind.Impulse);
        }
    }

    /// <summary>One of an entity's sound sources, counted from 0 in the order they were added.</summary>
    public static SoundSource? Sound(this Entity entity, int index) => entity.Components.OfType<SoundSource>().ElementAtOrDefault(index);
}

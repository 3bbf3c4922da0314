/*
 * Writes a pose to one animator's entities and value callbacks, slot by slot: channels, pose,
 * rests, entities and users share one index. The first Apply has Bind find the entities and record
 * their transforms. Each Apply then combines those records with the pose instead of the current
 * transforms, so offsets do not pile up from frame to frame.
 */
namespace Tobin.Engine;

/// <summary>Ties a machine's channels to one animator's entities, whose pose when first moved is their rest pose.</summary>
internal sealed class PoseBinding(Channel[] channels)
{
    private readonly Entity?[] entities = new Entity?[channels.Length];
    private readonly Vector4[] rests = new Vector4[channels.Length];
    private readonly Action<float>?[] users = new Action<float>?[channels.Length];
    private bool isBound;

    /// <summary>The pose in which nothing has moved.</summary>
    public Vector4[] Neutral { get; } = [.. channels.Select(channel => channel.Neutral)];

    /// <summary>
    /// Callbacks on one channel add up, but the last rest given wins. It is written into Neutral
    /// itself, so holders of that array see it.
    /// </summary>
    public void Drive(string name, Action<float> apply, float rest)
    {
        var slot = Array.IndexOf(channels, new Channel(name, Channel.Kinds.Value));
        if (slot < 0)
        {
            throw new ArgumentException($"No clip has the value channel '{name}'.", nameof(name));
        }

        users[slot] += apply;
        Neutral[slot].X = rest;
    }

    public void Apply(Entity owner, Vector4[] pose)
    {
        if (!isBound)
        {
            Bind(owner);
        }

        for (var i = 0; i < channels.Length; i++)
        {
            switch (channels[i].Kind)
            {
                case Channel.Kinds.Rotation when entities[i] is { } turned:
                    // The pose turns within the rest's frame; it is normalized because only a unit
                    // quaternion is a pure rotation.
                    turned.LocalRotation = rests[i].AsQuaternion() * Vector4.Normalize(pose[i]).AsQuaternion();
                    break;
                case Channel.Kinds.Position when entities[i] is { } moved:
                    moved.LocalPosition = (rests[i] + pose[i]).AsVector3();
                    break;
                case Channel.Kinds.Scale when entities[i] is { } scaled:
                    // Scale multiplies where position adds: rest 2 and pose 1.5 give 3, and a pose
                    // of 1 changes nothing.
                    scaled.LocalScale = (rests[i] * pose[i]).AsVector3();
                    break;
                case Channel.Kinds.Value:
                    users[i]?.Invoke(pose[i].X);
                    break;
            }
        }
    }

    private void Bind(Entity owner)
    {
        // Set before the search, so a missing child is reported once, its slot stays null and
        // Apply passes over it.
        isBound = true;
        for (var i = 0; i < channels.Length; i++)
        {
            var (name, kind) = channels[i];
            if (kind == Channel.Kinds.Value)
            {
                continue;
            }

            // An empty name means the owner itself.
            if ((name.Length == 0 ? owner : owner.FindChild(name)) is not { } entity)
            {
                owner.App.ReportFault($"A clip moves '{name}', which '{owner.Name}' does not have.");
                continue;
            }

            entities[i] = entity;
            rests[i] = kind switch
            {
                Channel.Kinds.Position => new Vector4(entity.LocalPosition, 0),
                Channel.Kinds.Rotation => entity.LocalRotation.AsVector4(),
                _ => new Vector4(entity.LocalScale, 1),
            };
        }
    }
}

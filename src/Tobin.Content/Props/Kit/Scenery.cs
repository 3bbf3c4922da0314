/*
 * Turns a description into entities: Build runs it on a fresh Place, lets Finish gather the
 * meshes, colliders, lamps and moving parts, and hangs them under one new entity. The scene's
 * atmosphere must be set beforehand, as it decides whether lamps are recorded at all.
 */
namespace Tobin.Content;

/// <summary>A finished <see cref="Place"/>: its meshes, colliders and lamps, ready to be stood in a scene.</summary>
public sealed record Scenery(IReadOnlyList<Mesh> Meshes, IReadOnlyList<Obstacle> Obstacles, IReadOnlyList<LampLight> Lights, IReadOnlyList<MovingPart> MovingParts)
{
    /// <summary>Builds a place for the scene's hour and adds it.</summary>
    public static Scenery Build(Scene scene, Action<Place> describe)
    {
        var place = new Place { IsDark = scene.Atmosphere is { } sky && Skies.IsDark(sky) };
        describe(place);
        var scenery = place.Finish();
        scenery.AddTo(scene.Add("Scenery"));
        return scenery;
    }

    private void AddTo(Entity root)
    {
        foreach (var mesh in Meshes.Where(mesh => mesh.TriangleCount > 0))
        {
            root.AddChild("Mesh").Add(new MeshRenderer { Mesh = mesh, IsStatic = true });
        }

        foreach (var (mesh, frame, pose) in MovingParts)
        {
            // The frame goes on a mount and the pose acts on its child, so a pose that sets the
            // local rotation turns the part within its frame instead of overwriting it.
            Matrix4x4.Decompose(frame, out var scale, out var rotation, out var position);
            var mount = root.AddChild("Mount", position);
            (mount.LocalRotation, mount.LocalScale) = (rotation, scale);
            var part = mount.AddChild("Moving part");
            part.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false });
            part.Add(new Clockwork(pose));
            pose(part, 0);
        }

        foreach (var obstacle in Obstacles)
        {
            var entity = root.AddChild("Obstacle", obstacle.Center);
            entity.LocalRotation = obstacle.Rotation;
            entity.Layer = obstacle.StopsShots ? Layers.Default : Layers.Boundary;
            // Hull points are already relative to the obstacle's center, which the entity has
            // taken as its position.
            entity.Add<Collider>(obstacle.Hull is { } points ? new HullCollider { Points = points } : new BoxCollider { Size = obstacle.Size });
        }

        foreach (var lamp in Lights)
        {
            root.AddChild("Lamp", lamp.Position).Add(new Light { Color = lamp.Color, Range = lamp.Range, Intensity = lamp.Intensity, StopsAtWalls = true });
        }
    }
}

/*
 * Runs loose bodies through a Jitter2 world that is made on first use. Add only queues a body; the
 * next Step admits it, passes the game's changes to its twin, gives nearby level colliders static
 * twins, steps the solver and copies the poses back. Contacts noted while the solver runs wait in
 * a list and are told afterwards. A body without solid colliders gets no twin and is moved by Fly
 * instead.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Tobin.Engine;

/// <summary>Moves a scene's loose bodies. The solver learns of a piece of the level only when something loose comes near it.</summary>
internal sealed class Dynamics(PhysicsWorld physics) : IBroadPhaseFilter, IDisposable
{
    private const float LowestHeight = -200f;

    // The grip of the level on whatever lands on it; a body brings its own friction.
    private const float LevelFriction = 0.6f;

    private readonly List<Body> arriving = [];
    private readonly List<Body> bodies = [];
    private readonly Dictionary<Collider, RigidBody> fixtures = [];
    /// <summary>
    /// Shared by Admit and Prepare, so its contents hold only until the next body is handled.
    /// </summary>
    private readonly List<Collider> scratch = [];
    private readonly List<(Entity Entity, Contact Contact)> contacts = [];
    private World? world;

    private World World =>
        world ??= new World { Gravity = PhysicsWorld.Gravity, SolveMode = SolveMode.Deterministic, BroadPhaseFilter = this, SolverIterations = (8, 2) };

    public void Add(Body body) => arriving.Add(body);

    public void Remove(Body body)
    {
        // A body waits in arriving until Admit moves it to bodies, so the queue is searched first.
        if (!arriving.Remove(body))
        {
            bodies.Remove(body);
        }

        if (body.Simulated is { } loose)
        {
            world?.Remove(loose.Twin);
        }

        body.Simulated = null;
    }

    /// <summary>A collider has come or gone, so the body that it belongs to must be made anew.</summary>
    public void Reshape(Collider collider)
    {
        Forget(collider);
        // A waiting body needs nothing, since Admit will collect its colliders as they are then.
        // Any other is taken out and queued again; its velocities live on the Body, and Push hands
        // them to the new twin.
        if (collider.IsTrigger || collider.OnlyForCasts || collider.Owner is not { IsLoose: true, Entity.IsLive: true } body || arriving.Contains(body))
        {
            return;
        }

        Remove(body);
        Add(body);
    }

    /// <summary>A piece of the level has moved or gone.</summary>
    public void Forget(Collider collider)
    {
        // Once dropped, a fixture is made again by Prepare, from the collider's current shape,
        // when an active body comes near.
        if (fixtures.Count > 0 && fixtures.Remove(collider, out var twin))
        {
            world?.Remove(twin);
        }
    }

    public void Step(App app)
    {
        Admit();
        var (delta, isAwake) = (app.Time.Delta, false);
        foreach (var body in bodies)
        {
            if (body.Simulated is not { } loose)
            {
                Fly(body, delta);
            }
            else
            {
                // The |= does not short-circuit, so Prepare still runs for the remaining bodies
                // after one is found awake.
                isAwake |= Prepare(loose, body, delta);
            }
        }

        if (!isAwake)
        {
            return;
        }

        World.Step(delta, multiThread: false);
        foreach (var body in bodies)
        {
            body.Simulated?.Pull();
        }

        // The solver has finished and the entities are posed by now, so handlers see where the
        // bodies ended up.
        foreach (var (entity, contact) in contacts)
        {
            app.Tell(entity, contact, static (component, contact) => component.OnContact(contact));
        }

        contacts.Clear();
    }

    /// <summary>The limbs of a ragdoll pass through other loose things, their own body's included, but not through the level.</summary>
    public bool Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        a is SolidShape first && b is SolidShape second && physics.Rules.Collide(first.Collider.Entity.Layer, second.Collider.Entity.Layer)
        && ((first.Collider.Entity.Get<LimbJoint>() is null && second.Collider.Entity.Get<LimbJoint>() is null) || first.Collider.IsLoose != second.Collider.IsLoose);

    public void Dispose()
    {
        world?.Dispose();
        world = null;
    }

    private static int Depth(Entity entity) => entity.Parent is null ? 0 : Depth(entity.Parent) + 1;

    /// <summary>A body with nothing solid about it, such as a missile, needs no solver.</summary>
    private static void Fly(Body body, float delta)
    {
        if (body.UseGravity)
        {
            body.Velocity += PhysicsWorld.Gravity * delta;
        }

        // The clamp keeps strong drag from reversing the motion: drag 2 over 0.1 seconds leaves
        // 0.8 of the velocity, and a product of 1 or more stops it.
        body.Velocity *= 1f - Maths.Clamp01(body.Drag * delta);
        body.Entity.Position += body.Velocity * delta;
        var spin = body.AngularVelocity;
        if (spin != Vector3.Zero)
        {
            body.Entity.Rotation = Quaternion.CreateFromAxisAngle(spin.Normalized(), spin.Length() * delta) * body.Entity.Rotation;
        }
    }

    private void Admit()
    {
        if (arriving.Count == 0)
        {
            return;
        }

        // Parents first, since posing a parent moves its children.
        foreach (var body in arriving.OrderBy(static body => Depth(body.Entity)))
        {
            bodies.Add(body);
            scratch.Clear();
            CollectSolids(body.Entity, body);
            // It stays in bodies without a twin, which is how Step knows to use Fly.
            if (scratch.Count == 0)
            {
                continue;
            }

            body.Simulated = new LooseBody(World, body, scratch);
            if (body.Entity.Get<LimbJoint>() is null)
            {
                body.Simulated.Twin.BeginCollide += arbiter => Note(body, arbiter);
            }
        }

        // A joint needs the twins at both ends, so joining waits until the whole batch has been
        // built.
        foreach (var body in arriving)
        {
            body.Simulated?.Join(World);
        }

        arriving.Clear();
    }

    /// <summary>
    /// Searches the whole subtree but keeps only colliders owned by this body, so those of a body
    /// further down stay with that one.
    /// </summary>
    private void CollectSolids(Entity entity, Body body)
    {
        foreach (var component in entity.Components)
        {
            if (component is Collider { IsPresent: true, IsTrigger: false, OnlyForCasts: false } solid && solid.Owner == body)
            {
                scratch.Add(solid);
            }
        }

        foreach (var child in entity.Children)
        {
            CollectSolids(child, body);
        }
    }

    private void Note(Body body, Arbiter arbiter)
    {
        var other = arbiter.Body1 == body.Simulated?.Twin ? arbiter.Body2 : arbiter.Body1;
        if (other.Shapes[0] is SolidShape shape)
        {
            // Pull has not run yet, so this is the speed the body brought into the step, not what
            // the impact left it.
            contacts.Add((body.Entity, new Contact(shape.Collider, body.Velocity.Length())));
        }
    }

    private bool Prepare(LooseBody loose, Body body, float delta)
    {
        // Must be read before Push, which copies the velocity to the twin and so wipes out the
        // difference.
        var wasPushed = body.Velocity != (Vector3)loose.Twin.Velocity;
        loose.Push(delta);
        if (body.Entity.Position.Y < LowestHeight)
        {
            (body.UseGravity, body.Velocity) = (false, Vector3.Zero);
        }

        if (!loose.Twin.IsActive && !wasPushed)
        {
            return false;
        }

        physics.Gather(loose.Reach, scratch);
        foreach (var other in scratch)
        {
            // Loose things have twins of their own and walkers get none. Anything else is fixed
            // once and kept until Forget.
            if (other.IsTrigger || other.OnlyForCasts || other.IsWalker || other.IsLoose || fixtures.ContainsKey(other))
            {
                continue;
            }

            var twin = fixtures[other] = World.CreateRigidBody();
            (twin.MotionType, twin.Position, twin.Friction) = (MotionType.Static, other.Shape.Center, LevelFriction);
            twin.AddShape(new SolidShape(other, other.Shape.Center, Quaternion.Identity), MassInertiaUpdateMode.Preserve);
        }

        return true;
    }
}

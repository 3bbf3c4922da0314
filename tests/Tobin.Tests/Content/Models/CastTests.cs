/*
 * Checks the animated characters in small headless scenes built for each test: their clips,
 * planted feet, grip on guns, triangle counts, talking mouths, ragdolls and head hits. A test
 * places characters through Cast or Characters, lets the scene run so that poses settle, and then
 * measures bones, meshes or physics. Several go through every value of a look enum, so a look that
 * is added later is tested without a change here. Measured speeds rely on 60 steps a second.
 */
namespace Tobin.Tests;

public sealed class CastTests
{
    [Fact]
    public void EveryClipOfEveryCharacterFindsItsBonesAndKeepsThemFinite()
    {
        using var run = Headless.Fixture(scene =>
        {
            Array.ForEach(Enum.GetValues<ZombieLook>(), look => Cast.Zombie(scene.Add($"{look}"), look));
            Array.ForEach(Enum.GetValues<PersonLook>(), look => Cast.Person(scene.Add($"{look}"), look));
            Array.ForEach(Enum.GetValues<BunnyLook>(), look => Cast.Bunny(scene.Add($"{look}"), look));
            Cast.TobinPreview(scene.Add("Preview"));
            var tobin = Cast.Tobin(scene.Add("Tobin"));
            // Everything that can be worn is switched on together, so its parts are in the tree
            // that is checked below.
            Item.Worn.Concat(Item.Skills).SelectMany(tobin.Wear).ToList().ForEach(worn => worn.Active = true);
        });
        foreach (var animator in run.Scene.Scan<Animator>())
        {
            foreach (var (state, layer, clip) in animator.Machine.Clips)
            {
                animator.Play(state, layer);
                // Walks through the clip in steps of 0.05 seconds, so a bad pose in the middle is
                // found and not just one at the start or end.
                for (var time = 0f; time < clip.Length; time += 0.05f)
                {
                    animator.Advance(0.05f);
                    // The two lengths are added because one NaN or infinite component makes the
                    // sum non-finite, so a single test covers position and rotation.
                    Assert.True(animator.Entity.Tree().All(part => float.IsFinite(part.Position.Length() + part.Rotation.Length())), $"{animator.Entity} in {state}");
                }
            }
        }
    }

    [Theory]
    [InlineData(ZombieLook.Regular01, 2.6f, 1)]
    [InlineData(ZombieLook.Regular03, 0.65f, 0.5f)]
    [InlineData(ZombieLook.Big, 3.3f, 1)]
    public void APlantedFootStaysPutAtAnyWalkingSpeed(ZombieLook look, float speed, float animatorSpeed)
    {
        using var run = Headless.Fixture(scene => Cast.Zombie(scene.Add("Zombie"), look).Animator.Speed = animatorSpeed);
        var zombie = run.Scene.Require<Animator>().Entity;
        var foot = zombie.RequireChild(nameof(HumanBone.LeftFoot));
        // The clip alone does not move the zombie, so the test carries it forward by a sixtieth of
        // its speed per step. A planted foot has to slide back under the body at the same rate.
        run.Stepping += () => zombie.Position += Vector3.UnitZ * speed / 60;
        run.Run(1);

        var framesPlanted = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            var before = foot.Position.Z;
            run.Step();
            // Turns the foot's movement in one step into units per second and counts it as planted
            // below a fifth of the walking speed; at 2.6 that is 0.52.
            framesPlanted += MathF.Abs(foot.Position.Z - before) * 60 < speed * 0.2f ? 1 : 0;
        }

        // Of 300 frames, 90 to 200 means planted for 30 to 67 percent of the time. Fewer would
        // mean a sliding foot, more a foot that hardly steps.
        Assert.InRange(framesPlanted, 90, 200);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-50, 8)]
    [InlineData(45, -8)]
    public void EveryGunPointsAtTheTargetWithBothHandsOnItWhileHeRuns(float pitch, float yaw)
    {
        using var run = Headless.Fixture(_ => { });
        // The target is 30 units from a point 1.3 above the ground, turned by pitch and yaw from
        // the heading of 120 that Tobin is given below, so the cases are offsets from straight
        // ahead.
        var target = run.Scene.Add("Target", Vector3.UnitY * 1.3f + Rotations.Euler(pitch, 120 + yaw, 0).Turn(Vector3.UnitZ * 30));
        foreach (var kind in Item.Guns)
        {
            var tobin = Cast.Tobin(run.Scene.Add("Tobin", yaw: 120));
            // Only the left grip of the gun is needed here, so an empty entity at that spot stands
            // in for the whole model.
            var grip = tobin.GunSocket.AddChild("Gun").AddChild("LeftGrip", GunModels.Of(kind).LeftGrip);
            tobin.Aim.Target = target;
            tobin.Body.SetFloat(AnimatorNames.InputX, 1);
            tobin.Hands.Play($"equip_{Item.Stem(kind)}");
            run.Run(1);

            // The gun may be off by 2 degrees. The palms are measured separately, since a
            // well-aimed gun could still float free of the hands.
            Assert.InRange(Rotations.Angle(tobin.GunSocket.Forward, target.Position - tobin.GunSocket.Position), 0, 2);
            Assert.InRange(Vector3.Distance(tobin.Aim.RightHand.ToWorld(GunHold.Palm), tobin.GunSocket.Position), 0, 0.03f);
            Assert.InRange(Vector3.Distance(tobin.Aim.LeftHand.ToWorld(GunHold.Palm), grip.Position), 0, 0.04f);
        }
    }

    [Fact]
    public void EveryHumanKeepsToTheTriangleBudget()
    {
        using var run = Headless.Fixture(scene =>
        {
            Array.ForEach(Enum.GetValues<ZombieLook>(), look => Cast.Zombie(scene.Add($"{look}"), look));
            Array.ForEach(Enum.GetValues<PersonLook>(), look => Cast.Person(scene.Add($"{look}"), look));
            Cast.Tobin(scene.Add("Tobin"));
        });
        // The lower bound matters as well: a skin with too few triangles fails just like one with
        // too many.
        Assert.All(run.Scene.Scan<SkinnedRenderer>(), skin => Assert.InRange(skin.Mesh.TriangleCount, 600, 1500));
    }

    [Fact]
    public void AMouthMovesOnlyWhileItsVoiceIsHeard()
    {
        using var run = Headless.Fixture(scene => scene.Place(Characters.Jerry));
        var (skin, voice) = (run.Scene.Require<SkinnedRenderer>(), run.Scene.Require<SoundSource>());
        HashSet<Mesh> faces = [];
        // Gathers the distinct meshes seen over all steps, so the count tells how many faces were
        // shown without regard to their order.
        run.Stepping += () => faces.Add(skin.Mesh);
        run.Run(1);
        var resting = Assert.Single(faces);

        voice.Play();
        run.Run(0.5f);
        // The resting face is already in the set, so speaking must add exactly two more.
        Assert.Equal(3, faces.Count);

        voice.Stop();
        // One step is all the mouth gets to return to rest after the voice stops.
        run.Step();
        Assert.Same(resting, skin.Mesh);
    }

    [Fact]
    public void MostZombiesShotFromTheFrontLandOnTheirBacksAndStayAboveGround()
    {
        using var run = Headless.Fixture(scene =>
        {
            // The box is 2 high and centred 1 below the origin, so its top lies at 0, the level
            // against which the chests are measured.
            scene.Add("Ground").Add(new BoxCollider { Center = -Vector3.UnitY, Size = new Vector3(300, 2, 60) });
            Array.ForEach(Enum.GetValues<ZombieLook>(), look => Cast.Zombie(scene.Add($"{look}", Vector3.UnitX * 6 * (int)look), look));
        });
        run.Run(0.5f);
        var corpses = run.Scene.Scan<RagdollController>();
        foreach (var corpse in corpses)
        {
            corpse.ActivateRagdoll();
            // Pushes up and towards negative Z. The zombies face positive Z, so this is a shot
            // from the front.
            corpse.ApplyForce(new Vector3(0, 7, -7));
            corpse.Entity.Tree().ToList().ForEach(part => part.Layer = Layers.DeadEnemy);
        }

        run.Run(4);
        var chests = corpses.ConvertAll(corpse => corpse.Entity.RequireChild(nameof(HumanBone.Chest)));
        // A chest whose forward direction points clearly upwards belongs to a body on its back.
        // Half is enough, rounded down: 3 of 7 would pass.
        Assert.InRange(chests.Count(chest => chest.Forward.Y > 0.3f), chests.Count / 2, chests.Count);
        // The upper bound also fails a body that is still upright after 4 seconds.
        Assert.All(chests, chest => Assert.InRange(chest.Position.Y, 0, 0.8f));
    }

    [Fact]
    public void AShotAtTheHeadHitsTheHeadAndCountsForTheZombie()
    {
        foreach (var look in Enum.GetValues<ZombieLook>())
        {
            using var run = Headless.Fixture(scene =>
            {
                var zombie = scene.Add("Zombie");
                var body = Cast.Zombie(zombie, look);
                zombie.Add(new Body { IsKinematic = true });
                // The capsule around the whole body makes the test meaningful, because the ray has
                // to report the head and not this collider.
                zombie.Add(new CapsuleCollider { Radius = body.Radius, Height = body.BodyHeight, Center = Vector3.UnitY * body.BodyHeight / 2 });
            });
            run.Step(2);
            // The bones are indexed by the enum's values. The point lies 0.25 up from the head
            // bone, and the ray below starts 9 units in front of it.
            var face = run.Scene.Require<SkinnedRenderer>().Bones[(int)HumanBone.Head].ToWorld(Vector3.UnitY * 0.25f);
            Assert.True(run.Scene.Physics.Raycast(face + Vector3.UnitZ * 9, -Vector3.UnitZ, out var hit));
            // The collider's entity names the part that was hit, while the hit's own entity must
            // be the zombie as a whole.
            Assert.Equal(("Head", "Zombie"), (hit.Collider.Entity.Name, hit.Entity.Name));
        }
    }
}

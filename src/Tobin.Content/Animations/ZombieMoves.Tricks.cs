/*
 * Builds the moves of the zombies that do more than claw: they bash, spit, explode, rage or
 * summon. Each method picks a physique, a gait at its kind's speed from ZombieTable and a resting
 * pose, derives its other poses from that, and keys them into clips. Walking lays down the walk,
 * Striking adds a plain attack where there is one, further states and transitions follow, and
 * Finish completes the machine. Clip events call game methods by name at set times, so a key and
 * the event that belongs to it have to move together.
 */
using static Tobin.Game.AnimatorNames;

namespace Tobin.Content;

internal static partial class ZombieMoves
{
    public static Moves ShieldBearer()
    {
        var physique = Physique.Stout;
        var gait = new Gait(ZombieTable.Shield.Speed, 0.7f, 0.46f) { Rock = 4, Lift = 0.12f };
        // Head and back pitch cancel out, 4 against -4, which keeps the gaze level. Most resting
        // poses here are balanced in much the same way.
        var braced = Slouch with { Back = (4, 0, 0), Head = (-4, 0, 5), Arms = new(20, 6, 62, -18), Feet = new(0.05f, 0, 0, Toe: 14) };
        var back = braced with { Shift = (0, -0.06f, -0.14f), Back = (-14, 14, 0), Jaw = 26 };
        var bash = braced with { Shift = (0, -0.12f, 0.3f), Back = (14, -8, 0), Head = (-18, 0, 0), LeftFoot = new(0.05f, 0, 0.38f) };
        var attack = HumanClip.Keyed(Attack, physique, (0, braced), (0.14f, back, Ease.Out), (0.26f, bash, Ease.In), (0.42f, bash), (1, braced));
        // A swing of 0 leaves the arms as braced has them, so they stay put while he walks.
        return Finish(Walking(Walk, gait, braced, 0, physique).Striking(attack.Loop().Build()), gait, physique);
    }

    public static Moves Spitter()
    {
        var physique = Physique.Average with { ArmLength = 1.2f };
        // Lurch is drawn for the regular zombie's 2.6, so the pace has to be replaced with this
        // kind's 2.3; Finish hands it on as the speed of the walk.
        var gait = Lurch with { Pace = ZombieTable.Projectile.Speed, Crouch = 0.07f, Limp = 0, Rock = 8 };
        var bent = Slouch with { Shift = (0, -0.06f, -0.06f), Back = (28, 0, 0), Head = (-30, 0, 0), Arms = new(30, 22, 22, 0, 70), Feet = new(0.09f, 0, 0, Toe: 24) };
        var gulp = bent with { Shift = (0, -0.02f, -0.1f), Back = (-18, 0, 0), Head = (-28, 0, 0), Jaw = 0, Arms = new(30, 60, 90, 0, 60, 30) };
        var spit = bent with { Shift = (0, -0.14f, 0.12f), Back = (42, 0, 0), Head = (-46, 0, 0), Jaw = 40, Arms = new(-35, 40, 15, 0, 60, -30) };
        // The back goes from -26 at 1 (gulp's -18 and another -8) to 42 at 1.14, and the
        // projectile leaves on that very key. Shift the spit and its event must shift too.
        var launch = HumanClip.Keyed(
                ZombieProjectile, physique, (0, bent), (0.5f, gulp), (0.65f, gulp.Plus(head: (0, 0, 10))), (0.8f, gulp.Plus(head: (0, 0, -10))),
                (1, gulp.Plus(back: (-8, 0, 0))), (1.14f, spit, Ease.In), (1.5f, spit.Plus(back: (-6, 0, 0))), (2.2f, bent))
            .Event(0.1f, nameof(EnemyAgent.PlayProjectileParticleEffect))
            .Event(1.14f, nameof(EnemyAgent.InstantiateProjectile));
        // Borrows gulp as the wind-up and spit for the blow. Only the arms differ, so the jaw
        // opens to 40 here as well.
        var swipe = HumanClip.Keyed(Attack, physique, (0, bent), (0.2f, gulp), (0.35f, spit with { Arms = new(110, 10, 10, 0, 80, 40) }, Ease.In), (1, bent));
        // Spitting plays through to its end before Walk resumes; if IsProjectiling is still set by
        // then, it starts over. The swipe has its own state and flag.
        var machine = Walking(Walk, gait, bent, 18, physique)
            .Striking(swipe.Loop().Build())
            .State(ZombieProjectile, launch.Build())
            .Go(Walk, ZombieProjectile, When.True(IsProjectiling))
            .GoAtEnd(ZombieProjectile, Walk);
        return Finish(machine, gait, physique);
    }

    /// <summary>
    /// The arms point almost straight up, and the swing of 0 keeps them there at a run.
    /// </summary>
    public static Moves BombCarrier() =>
        Sprinter(Slouch with { Back = (2, 0, 0), Head = (0, 0, 0), Jaw = 24, Arms = new(176, 14, 6, 0, 0, -25) }, 0, new Physique(Shoulder: 0.245f, ArmLength: 1.1f));

    public static Moves KegWearer() => Sprinter(Slouch with { Back = (-4, 0, 0), Head = (-6, 0, 0), Jaw = 24, Arms = new(0, 112, 30, 70, 0, 10) }, 40, Physique.Stout);

    /// <summary>
    /// Walks with both hands held to one spot until IsRunning fires, then runs with loose arms.
    /// Nothing leads back from Run to Walk, and Detonate can cut in from any state and has no way
    /// out. There is no plain attack.
    /// </summary>
    public static Moves AcidPorter()
    {
        const string Run = "Run";
        const string Detonate = "Detonate";
        var physique = Physique.Stout;
        var gait = new Gait(ZombieTable.Acid.Speed, 0.68f, 0.44f) { Lift = 0.13f };
        var pushing = Slouch with { Back = (22, 0, 0), Head = (-24, 0, 0), Holds = (0.28f, 0.94f, 0.3f) };
        // Starts again from Slouch and not from pushing, so that Holds is not carried over and the
        // arms are free in this pose and in the two made from it.
        var loose = Slouch with { Back = (20, 0, 0), Head = (-22, 0, 0), Jaw = 22, Arms = new(35, 25, 80) };
        var fumble = loose with { Shift = (0, -0.16f, 0), Back = (35, 25, 0), Head = (5, 15, 0), Right = new(-30, 20, 70) };
        var aloft = loose with { Shift = (0, -0.01f, 0), Back = (-16, -8, 8), Head = (-24, 15, 0), Jaw = 34, Right = new(170, 25, 10), Left = new(20, 55, 60) };
        // The bomb appears as he fumbles at 0.25 and goes off on the last key, at 1.2. A longer
        // clip needs a later DetonateBomb.
        var detonate = HumanClip.Keyed(Detonate, physique, (0, loose), (0.25f, fumble), (0.55f, aloft, Ease.OutBack),
            (0.8f, aloft.Plus(back: (0, 0, -8))), (1, aloft.Plus(back: (-6, 0, 5))), (1.2f, fumble with { Right = new(70, 10, 10) }, Ease.In))
            .Event(0.25f, nameof(EnemyAgent.SetBombActive))
            .Event(1.2f, nameof(EnemyAgent.DetonateBomb));
        var machine = Walking(Walk, gait, pushing, 0, physique);
        // The result can be dropped because the builder that is passed in is itself added to, and
        // Finish gets that same one. The run changes period, contact and lift but keeps the pace.
        Walking(Run, gait with { Period = 0.72f, Contact = 0.38f, Lift = 0.22f }, loose, 45, physique, machine)
            .State(Detonate, detonate.Build())
            .GoFromAny(Detonate, When.Trigger(IsDetonating))
            .Go(Walk, Run, When.Trigger(IsRunning));
        return Finish(machine, gait, physique);
    }

    /// <summary>
    /// Has a calm half, Walk and Attack, and an enraged half around Charge. Either calm state can
    /// pass into Enraged, which ends in Charge, and no transition leads back.
    /// </summary>
    public static Moves Big()
    {
        const string Charge = "Enraged_Walk";
        var physique = new Physique(1.5f, 0.42f, 0.135f, 1.15f);
        var gait = new Gait(ZombieTable.Big.Speed, 1.05f, 0.52f) { Rock = 7, Lift = 0.12f, Crouch = 0.06f };
        var calm = Slouch with { Back = (18, 0, 0), Head = (-18, 0, 0), Jaw = 6, Left = new(18, 18, 25), Right = new(10, 22, 66, 24), Feet = new(0.06f, 0, 0, Toe: 18) };
        var raised = calm with { Shift = (0, -0.03f, -0.06f), Back = (-16, 28, 0), Head = (0, -22, 0), Jaw = 26, Right = new(150, 25, 55), Left = new(60, 30, 40) };
        var smash = calm with
        {
            Shift = (0, -0.16f, 0.14f),
            Back = (42, -22, 0),
            Head = (-36, 16, 0),
            Right = new(42, 0, 4),
            Left = new(-15, 35, 40),
            LeftFoot = new(0.06f, 0, 0.25f)
        };
        // The resting pose of the enraged half. Clips that return to Charge end on it, as calm
        // ends the swing that returns to Walk.
        var furious = calm with { Back = (30, 0, 0), Head = (-30, 0, 0), Jaw = 20, Arms = new(25, 34, 65, -10) };
        var curled = calm with { Shift = (0, -0.24f, -0.05f), Back = (48, 0, 0), Head = (10, 0, 0), Jaw = 0, Arms = new(60, 5, 110, -35) };
        var roar = calm with { Shift = (0, -0.05f, 0.04f), Back = (-22, 0, 0), Head = (-18, 0, 0), Jaw = 40, Arms = new(0, 88, 85, 80) };
        var breath = furious with { Shift = (0, -0.13f, 0.08f), Back = (36, 0, 0), Head = (-34, 0, 0), Jaw = 42, Arms = new(-25, 42, 50) };
        var leap = roar with { Shift = (0, 0.3f, 0), Arms = new(172, 12, 30), Feet = new(0.08f, 0.42f, -0.05f, 35) };
        var slam = curled with { Shift = (0, -0.36f, 0), Back = (62, 0, 0), Head = (-45, 0, 0), Jaw = 30, Arms = new(80, 8, 8), Feet = new(0.16f, 0, 0, Toe: 30) };

        var swing = HumanClip.Keyed(Attack, physique, (0, calm), (0.22f, raised, Ease.Out), (0.38f, smash, Ease.In), (0.62f, smash.Plus(back: (4, 0, 0))), (1.3f, calm));
        // Begins calm and ends furious, which makes it the bridge between the halves. The main
        // audio is silent for its full two seconds.
        var enrage = HumanClip.Keyed(Enraged, physique, (0, calm), (0.45f, curled), (0.75f, roar, Ease.OutBack),
            (1.05f, roar.Plus(head: (0, 22, 0))), (1.35f, roar.Plus(head: (0, -22, 0))), (1.6f, roar), (2, furious))
            .Event(0, nameof(Enrage.StopMainAudio))
            .Event(2, nameof(Enrage.PlayMainAudio));
        // The flame burns from 0.5 to 1.85, just wider than the breath keyed from 0.52 to 1.8,
        // while the back sweeps from 10 to -10.
        var flame = HumanClip.Keyed(EnragedAttack, physique, (0, furious), (0.35f, roar with { Jaw = 0 }),
            (0.52f, breath, Ease.In), (1.1f, breath.Plus(back: (0, 10, 0))), (1.8f, breath.Plus(back: (0, -10, 0))), (2.2f, furious))
            .Event(0.5f, nameof(Enrage.EnableFlameEffect))
            .Event(1.85f, nameof(Enrage.DisableFlameEffect));
        // The agent is switched off at 0 and on again at 2.1, the last key, so the clip must be
        // allowed to finish. The projectiles go out at 1.15, as the slam lands, with the sound
        // 0.05 ahead.
        var blast = HumanClip.Keyed(Blast, physique, (0, furious), (0.5f, curled), (0.9f, leap, Ease.Out),
            (1.15f, slam, Ease.In), (1.6f, slam.Plus(shift: (0, 0.03f, 0))), (2.1f, furious))
            .Event(0, nameof(EnemyAgent.DeactivateEnemyAgent))
            .Event(0, nameof(Enrage.StartBlastParticleCoroutine))
            .Event(1.1f, nameof(Enrage.PlayBlastAudio))
            .Event(1.15f, nameof(Enrage.LaunchProjectiles))
            .Event(2.1f, nameof(EnemyAgent.ActivateEnemyAgent));

        // Attack is named here before Striking adds it; transitions may be declared ahead of their
        // states.
        var machine = Walking(Walk, gait, calm, 14, physique)
            .Go(Walk, Enraged, When.True(IsEnraged))
            .Go(Attack, Enraged, When.True(IsEnraged))
            .Striking(swing.Loop().Build());
        // IsAttacking serves both halves: from Walk it starts the swing, from Charge the flame.
        Walking(Charge, gait with { Lift = 0.18f, Contact = 0.48f }, furious, 30, physique, machine)
            .State(Enraged, enrage.Build())
            .State(EnragedAttack, flame.Build())
            .State(Blast, blast.Build())
            .GoAtEnd(Enraged, Charge)
            .Go(Charge, EnragedAttack, When.True(IsAttacking))
            .Go(Charge, Blast, When.Trigger(IsBlasting))
            .GoAtEnd(EnragedAttack, Charge)
            .GoAtEnd(Blast, Charge);
        return Finish(machine, gait, physique);
    }

    /// <summary>
    /// Runs in a ring: Walk, Summon, Shield, Land and Walk again. The force field comes on late in
    /// Summon and goes off as Land begins.
    /// </summary>
    public static Moves Summoner()
    {
        var physique = new Physique(1.25f, 0.24f);
        var gait = new Gait(ZombieTable.Summoner.Speed, 0.95f, 0.48f) { Lift = 0.2f, Crouch = 0.06f };
        var grand = Slouch with
        {
            Back = (-4, 0, 0),
            Head = (4, 0, -6),
            Left = new(40, 30, 70, 20, 90, 40),
            Right = new(25, 26, 70, 30),
            Feet = new(0.02f, 0, 0, Toe: 22)
        };
        var bow = grand with { Shift = (0, -0.14f, -0.06f), Back = (38, 0, 0), Head = (0, 0, 0), Arms = new(70, -10, 80, -40) };
        var flourish = grand with
        {
            Shift = (0, 0.04f, 0),
            Back = (-14, 0, 0),
            Head = (-16, 0, 0),
            Jaw = 32,
            Arms = new(20, 135, 15, 0, -60),
            Feet = new(0.02f, 0.07f, 0, 25, 22)
        };
        var hover = flourish with
        {
            Shift = (0, 0.22f, 0),
            Back = (-4, 0, 0),
            Head = (4, 0, 0),
            Jaw = 14,
            Arms = new(25, 75, 45, 60, 90, -40),
            LeftFoot = new(-0.03f, 0.26f, 0, 55),
            RightFoot = new(-0.03f, 0.42f, -0.08f, 65)
        };
        // Ends on hover, the pose about which Shield bobs, so one runs into the other. The bunnies
        // come at 1, when the arms are flung out.
        var summon = HumanClip.Keyed("Summon", physique, (0, grand), (0.55f, bow),
            (0.75f, bow.Plus(back: (5, 0, 0))), (1, flourish, Ease.OutBack), (1.3f, flourish), (1.7f, hover))
            .Event(0, nameof(Summon.StopChaseAudio))
            .Event(1, nameof(Summon.SummonEvilBunnies))
            .Event(1.4f, nameof(Summon.ActivateForceField))
            .Event(1.4f, nameof(Summon.PlayForceFieldAudio));
        var shield = HumanClip.Cycle("Shield", 2, physique, phase => hover.Plus(shift: (0, 0.04f * Wave.Sin(phase), 0),
            jaw: 10 * Wave.Sin(6 * phase)).Swinging(12 * Wave.Sin(phase), -12 * Wave.Sin(phase), 20 * Wave.Sin(2 * phase)));
        // Starts from hover and sinks into grand. The agent wakes only on the last key, when he is
        // back on his feet.
        var land = HumanClip.Keyed("Land", physique, (0, hover), (0.25f, grand.Plus(shift: (0, -0.12f, 0), back: (14, 0, 0)), Ease.In), (0.6f, grand))
            .Event(0, nameof(Summon.DeactivateForceField))
            .Event(0.6f, nameof(EnemyAgent.ActivateEnemyAgent));
        var rap = HumanClip.Keyed(Attack, physique, (0, grand), (0.2f, flourish), (0.36f, bow with { Right = new(75, 0, 5) }, Ease.In), (1, grand));
        // Shield lasts for as long as IsShielding is set. The flag has to be up by the time Summon
        // ends, or Land follows at once.
        var machine = Walking(Walk, gait, grand, 12, physique)
            .Striking(rap.Loop().Build())
            .State("Summon", summon.Build())
            .State("Shield", shield)
            .State("Land", land.Build())
            .Go(Walk, "Summon", When.True(IsSummoning))
            .GoAtEnd("Summon", "Shield")
            .Go("Shield", "Land", When.False(IsShielding))
            .GoAtEnd("Land", Walk);
        return Finish(machine, gait, physique);
    }

    /// <summary>
    /// Shared by the two kinds that run at Exploding's speed; they differ in pose, swing and
    /// physique. Their attack is hopping on the spot.
    /// </summary>
    private static Moves Sprinter(Pose posture, float swing, Physique physique)
    {
        var gait = new Gait(ZombieTable.Exploding.Speed, 0.54f, 0.36f) { Lift = 0.24f, Rock = 7, Crouch = 0.04f };
        var hop = posture with { Shift = (0, 0.14f, 0), Feet = new(0.08f, 0.24f, 0, 30) };
        // First and last key are the same crouch, so the hop loops smoothly. Slouch's height of
        // -0.03 less 0.12 gives -0.15, and hop replaces it with 0.14, a rise of 0.29.
        var bounce = HumanClip.Keyed(Attack, physique, (0, posture.Plus(shift: (0, -0.12f, 0))),
            (0.22f, hop, Ease.Out), (0.44f, posture.Plus(shift: (0, -0.12f, 0)), Ease.In));
        return Finish(Walking(Walk, gait, posture, swing, physique).Striking(bounce.Loop().Build()), gait, physique);
    }
}

/*
 * Runs one target from its rise to its hit or timeout. OnStart stands it up and sets its clock,
 * OnFrame counts down and slides it, and TargetHit ends in Score or LoseLevel. The targets work
 * together through the shared Statics: one loss stops the others from losing again, and the last
 * needed hit makes those still running lie down. TargetSpawner shows the time, counts the hits
 * still needed and lowers the shared flags between waves. In level 1 the clock never runs, so a
 * target there cannot time out.
 */
namespace Tobin.Game;

/// <summary>A shooting target. A male one must be shot before its time is up; shooting a female one loses the level.</summary>
public sealed class TargetController : Component
{
    private const float VanishSeconds = 1f;
    private const float MediumTimeShare = 0.85f;
    private const float HardTimeShare = 0.7f;
    private const float FirstRiseSeconds = 1f;
    private const float RiseSeconds = 2f;
    private const int PhoneLevel = 23;
    private const float ReleaseShotDelay = 2f;
    private const float ReleaseDoorsDelay = 3f;

    public Entity? particle;
    public float timeLimit = 8f;

    /// <summary>The swing of a sliding target.</summary>
    public float range = 1f;
    public float speed = 1f;

    private TargetSpawner? targetSpawner;
    private Vector3 pos;
    private float timeLeft;
    private bool isDown;
    private bool isTargetActive;
    private bool explosionTriggered;
    private bool wasHit;

    public bool IsFemale => Entity.Name is EntityNames.FemaleTarget01 or EntityNames.FemaleTarget02 or EntityNames.FemaleTarget03;

    public bool IsUp => Entity.Require<Animator>().GetBool(AnimatorNames.IsUp);

    private bool IsPhone => Entity.Name == EntityNames.CellPhoneTarget;

    private bool IsPractice => Scene.LevelNumber() == 1;

    private Statics Range => Shared<Statics>();

    public int GetTargetHitCount() => Range.targetHitCount;

    /// <summary>
    /// isDown holds the state before the call, so a target that is down stands up. OnStart leaves
    /// it up with isDown false, so the first toggle lowers it.
    /// </summary>
    public void ToggleAnimation()
    {
        Stand(isDown);
        isDown = !isDown;
    }

    public void TargetHit()
    {
        // A hit target can stay in the scene, for a second or for good, so further shots must not
        // score or lose again.
        if (wasHit)
        {
            return;
        }

        wasHit = true;
        if (IsFemale)
        {
            LoseLevel(withContainerAudio: false);
        }
        else
        {
            Score();
        }

        if (IsPhone)
        {
            Scene.Find<TargetSpawner>()?.SetTimerTextActive(false);
        }

        particle?.Active = false;
    }

    protected override void OnStart()
    {
        Range.isGameOver = false;
        Range.hasTargetSpawner = false;
        Stand(true);
        // Shortens the limit itself: the default 8 seconds becomes 6.8 on Medium and 5.6 on Hard.
        timeLimit *= Difficulty.Saved(Store) switch { Difficulty.Medium => MediumTimeShare, Difficulty.Hard => HardTimeShare, _ => 1f };
        timeLeft = timeLimit;
        isTargetActive = !IsPractice;
        pos = Entity.Position;
        if (Entity.Name is EntityNames.RisingTarget or EntityNames.SpawnedRisingTarget + Scene.CloneSuffix)
        {
            // Lowers it after 1 second, raises it at 3, lowers it at 5, and so on until a hit or
            // the clock cancels the calls.
            CallRepeating(nameof(ToggleAnimation), FirstRiseSeconds, RiseSeconds, ToggleAnimation);
        }
    }

    protected override void OnFrame()
    {
        if (isTargetActive)
        {
            RunClock();
        }

        if (Entity.Name == EntityNames.SlidingTarget && IsUp)
        {
            Slide(Vector3.UnitZ);
        }

        if (Entity.Name == EntityNames.SpawnedSlidingTarget + Scene.CloneSuffix)
        {
            Slide(Vector3.UnitX);
        }
    }

    /// <summary>
    /// Works from the starting point and the game time rather than adding steps, so no error builds
    /// up. With range and speed at 1 it swings one unit either way, once in about 6.3 seconds.
    /// </summary>
    private void Slide(Vector3 axis) => Entity.Position = pos + axis * (range * (float)Math.Sin(Time.Now * speed));

    /// <summary>A target that lies flat cannot be hit.</summary>
    private void Stand(bool isUp)
    {
        Entity.Require<Animator>().SetBool(AnimatorNames.IsUp, isUp);
        Entity.Require<Collider>().Enabled = isUp;
    }

    private void RunClock()
    {
        timeLeft -= Time.Delta;
        if (!IsFemale)
        {
            ShowTime();
        }

        // Once Score has seen the last needed hit, the targets still on the clock do not wait for
        // their own time to run out.
        if (timeLeft > 0f && !Range.isNoMaleTargetsRemaining)
        {
            return;
        }

        // Without this a rising target would stand up again after its time is over.
        CancelCalls(nameof(ToggleAnimation));
        Stand(false);
        // Another target has already lost the level, so this one only lies down and GameOver is
        // not called again.
        if (Range.isGameOver)
        {
            return;
        }

        isTargetActive = false;
        if (IsFemale)
        {
            Entity.Destroy(VanishSeconds);
        }
        else
        {
            LoseLevel(withContainerAudio: true);
        }
    }

    private void ShowTime()
    {
        // A target that finds the flag down looks up the spawner, raises the flag and shows its
        // time from its next frame on. One that never did so holds a null spawner and shows
        // nothing, which keeps several clocks from fighting over one label.
        if (!Range.hasTargetSpawner)
        {
            targetSpawner = Scene.Find<TargetSpawner>();
            Range.hasTargetSpawner = true;
        }
        else if (!Range.isGameOver)
        {
            targetSpawner?.ShowTimeLeft(timeLeft);
        }
    }

    private void LoseLevel(bool withContainerAudio)
    {
        Scene.Require<GameManager>().GameOver();
        Entity.Layer = Layers.Default;
        Range.isGameOver = true;
        if (Scene.LevelNumber() != PhoneLevel || explosionTriggered)
        {
            return;
        }

        explosionTriggered = true;
        // Prefers the tagged bomb and falls back on whichever bomb is found. Explode is used
        // rather than ExplosionDamage because the level is already lost and nobody needs hurting.
        if ((Scene.FindTagged(Tags.S_23Bomb)?.Get<Bomb>() ?? Scene.Find<Bomb>()) is { } bomb)
        {
            bomb.EnableGameOverExplosion();
            bomb.Explode();
        }

        if (withContainerAudio)
        {
            Scene.Find<Container>()?.PlayGameOverBombAudio();
        }

        Scene.Require<CameraManager>().EnableAlternateCam1();
    }

    private void Score()
    {
        if (!IsPractice)
        {
            Scene.Require<TargetSpawner>().SubtractTargetRemaining();
        }

        // The phone is also subtracted though it belongs to no wave, so the count can drop below
        // zero; hence the comparison is not for equality.
        if (Shared<TargetSpawner.Statics>().targetsRemaining <= 0)
        {
            Range.isNoMaleTargetsRemaining = true;
        }

        Scene.Require<Player>().AddExperience(1);
        this.PlaySound(SoundNames.Ping);
        // Stops the clock, or the target could still time out and lose the level after being hit.
        isTargetActive = false;
        CancelCalls(nameof(ToggleAnimation));
        if (!IsPhone)
        {
            Stand(false);
        }

        if (IsPractice || IsPhone)
        {
            // Practice targets and the phone are counted here and stay in the scene; the others
            // vanish after a second.
            Range.targetHitCount++;
        }
        else
        {
            Entity.Destroy(VanishSeconds);
        }

        Entity.Layer = Layers.Default;
        if (IsPhone)
        {
            ReleaseZombies();
        }

        // Frees the timer label for the next target that is still running.
        Range.hasTargetSpawner = false;
    }

    private void ReleaseZombies()
    {
        Scene.Require<TargetSpawner>().SetTargetZoneBlockerActive();
        Scene.Require<CameraManager>().StartWaitStartAlternateCam2Coroutine(ReleaseShotDelay);
        foreach (var container in Scene.All<Container>())
        {
            container.SetZombieHolderActive(true);
        }

        foreach (var doors in Scene.All<ContainerAnims>())
        {
            // The doors are cued one second later than the camera shot above.
            doors.StartOpenFrontDoorsCoroutine(ReleaseDoorsDelay);
        }
    }

    /// <summary>What the targets of a level share.</summary>
    public sealed class Statics
    {
        public int targetHitCount;
        public bool isGameOver;
        public bool hasTargetSpawner;
        /// <summary>
        /// Raised by Score and lowered by TargetSpawner when the wave is completed; left up, it
        /// would make the next wave's targets drop at once.
        /// </summary>
        public bool isNoMaleTargetsRemaining;
    }
}

/*
 * Moves a part of the crane a little each frame while the level's countdown runs, at a speed
 * worked out once in OnStart. The countdown itself, the win test and the blast come from
 * RiggedObjective, which sets disarmed when the box is dead and so stops the movement. The frame
 * clock here is separate from the one-second ticks of Countdown.
 */
namespace Tobin.Game;

/// <summary>The crane that lowers Barry onto a heap of bombs, arriving just as its countdown ends.</summary>
public sealed class Crane : RiggedObjective
{
    public required Entity partToLower;
    public required Entity target;
    public required Entity wire_Background;
    public required Entity Barry;

    private Vector3 velocity;
    private float timeLeft_Update;

    protected override SoundSource? Beep => Entity.Get<SoundSource>();

    public void SetWireActive() => wire_Background.Active = true;

    public void PlayAudioSouce() => Beep?.Play();

    protected override void OnStart()
    {
        // This Countdown is made only to read Limit, which already allows for difficulty. With a
        // totalTime of 120 on medium the limit is 90 s, so a gap of 45 units gives a speed of 0.5
        // a second.
        timeLeft_Update = MakeCountdown().Limit;
        velocity = (target.Position - partToLower.Position) / timeLeft_Update;
    }

    protected override void OnFrame()
    {
        if (disarmed || !Scene.Require<GameManager>().GetHasGameBegun())
        {
            return;
        }

        timeLeft_Update -= Time.Delta;
        // The frame that takes the clock below zero moves nothing.
        if (timeLeft_Update >= 0f)
        {
            partToLower.Position += partToLower.Rotation.Turn(velocity * Time.Delta);
        }
    }

    protected override void ShowBlast(CameraManager cameras)
    {
        cameras.EnableAlternateCam1();
        Barry.Active = false;
    }
}

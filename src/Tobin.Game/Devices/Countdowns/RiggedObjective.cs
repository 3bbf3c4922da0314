namespace Tobin.Game;

/// <summary>Something wired with bombs, which is saved by killing an electrical box before the time is up.</summary>
public abstract class RiggedObjective : Component
{
    public required Label timerText;
    public required float totalTime;
    public required Entity explosion;
    public required SoundSource gameOverBombAudio;
    public Bomb[] bombs = [];

    /// <summary>The box to disarm; the level's first if none is given.</summary>
    public ElectricalHazard? electricalHazard;

    protected bool disarmed;

    protected abstract SoundSource? Beep { get; }

    public IEnumerable<Wait> CountdownToExplosion() => MakeCountdown().Run(timerText);

    protected Countdown MakeCountdown() => new(this, totalTime) { TestForWin = TestForWin, Ticked = OnTick, TimeUp = BlowUp, Beep = Beep };

    protected virtual void OnTick(float timeLeft) { }

    protected abstract void ShowBlast(CameraManager cameras);

    private void TestForWin()
    {
        electricalHazard ??= Scene.Require<ElectricalHazard>();
        if (disarmed || electricalHazard.GetActiveStatus())
        {
            return;
        }

        Scene.Require<GameManager>().LevelComplete();
        disarmed = true;
    }

    private void BlowUp()
    {
        explosion.Active = true;
        foreach (var bomb in bombs)
        {
            bomb.Explode();
        }

        gameOverBombAudio.Play();
        ShowBlast(Scene.Require<CameraManager>());
    }
}

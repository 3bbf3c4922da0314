namespace Tobin.Game;

/// <summary>The rigged clubhouse, whose countdown starts when its door is shot open. It sits on that door.</summary>
public sealed class Clubhouse : RiggedObjective
{
    public required SoundSource timerAlmostUpAudio;
    public required SoundSource tickAudio;
    public required MeshRenderer lightMeshRenderer;

    /// <summary>The times left at which the clock is heard to tick.</summary>
    public float[] tickSeconds = [];

    protected override SoundSource Beep => timerAlmostUpAudio;

    public void SetTimerActive(bool isActive)
    {
        timerText.Entity.Active = isActive;
        StartRoutine(CountdownToExplosion());
    }

    public void SetLightMaterialGreen() => lightMeshRenderer.Wear(ResourceNames.GreenGlow);

    public void PlayTimerAlmostUp() => timerAlmostUpAudio.Play();

    public void PlayTickAudio() => tickAudio.Play();

    protected override void OnTick(float timeLeft)
    {
        if (Array.IndexOf(tickSeconds, timeLeft) >= 0)
        {
            PlayTickAudio();
        }
    }

    protected override void ShowBlast(CameraManager cameras) => cameras.EnableAlternateCam2();
}

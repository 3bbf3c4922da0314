namespace Tobin.Content;

/// <summary>Throws confetti from a cage's roof when it has secured its zombie.</summary>
internal sealed class CaptureCheer(Container cage, ParticleEmitter confetti) : Component
{
    protected override void OnFrame()
    {
        if (!cage.HasSecured)
        {
            return;
        }

        confetti.Play();
        Enabled = false;
    }
}

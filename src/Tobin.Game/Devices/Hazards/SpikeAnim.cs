namespace Tobin.Game;

/// <summary>Springs a spike trap every ten seconds; the trap's clip says when the spikes are dangerous.</summary>
public sealed class SpikeAnim : Component
{
    private const float FirstAfter = 5f;
    private const float Period = 10f;

    private Spikes? spikes;

    public void ActivateSpikes() => Entity.Require<Animator>().SetTrigger(AnimatorNames.IsActivated);

    public void PlaySpikeSound() => Entity.Require<SoundSource>().Play();

    public void SetIsSpikesOnWayUpTrue() => spikes?.SetIsSpikesOnWayUpTrue();

    public void SetIsSpikesOnWayUpFalse() => spikes?.SetIsSpikesOnWayUpFalse();

    protected override void OnStart()
    {
        spikes = Entity.GetInChildren<Spikes>();
        CallRepeating(nameof(ActivateSpikes), FirstAfter, Period, ActivateSpikes);
    }
}

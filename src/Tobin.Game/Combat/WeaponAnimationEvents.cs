namespace Tobin.Game;

/// <summary>Passes the events of the hero's arm animations on to whoever is listening.</summary>
public sealed class WeaponAnimationEvents : Component
{
    public event Action<string>? WeaponAnimationEvent;

    public void OnAnimationEvent(string eventName) => WeaponAnimationEvent?.Invoke(eventName);

    protected override void OnStart() => Entity.Get<Animator>()?.EventRaised += OnAnimationEvent;
}

using _Scopeward.Scripts.Flow;

namespace _Scopeward.Scripts.Level;

/// <summary>A barrel, a tank or the like. Its debris burns where it stands.</summary>
public sealed class ExplosionTrigger : Explosive
{
    protected override Blast Kind => new(Force: 1250, Lift: 1.5f, DebrisStays: true);

    protected override void OnStart() => EventController.Hub.OnChangeSfxEvent.Subscribe(isOn => audioSource?.Mute = !isOn);
}

using TarnwickGames;

namespace _Scopeward.Scripts.Level;

/// <summary>The weak spot of a vehicle. Its debris flies, and its kills earn no explosion bonus.</summary>
public sealed class VehiclePartTrigger : Explosive
{
    public readonly GameEvent onShootTrigger = new();

    protected override Blast Kind => new(Force: 1250, Lift: 1.5f, Counts: false);

    protected override void OnExploded() => onShootTrigger.Raise();
}

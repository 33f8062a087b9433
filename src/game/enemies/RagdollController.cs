using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Enemies;

/// <summary>Switches the bodies of a figure between following its animation and falling.</summary>
public sealed class RagdollController : Component
{
    /// <summary>Metres per second that each part is jerked by as it goes limp, so that no two figures fall alike.</summary>
    private const float Twitch = 2.2f;

    private Body[]? _rigidbodies;

    /// <summary>The bodies, parents first.</summary>
    public IReadOnlyList<Body> Bodies => _rigidbodies ??= [.. Object.AllInChildren<Body>()];

    public void EnableRagdoll()
    {
        SetKinematic(false);
        foreach (var body in Bodies)
            body.Velocity += App.CosmeticChance.OnSphere() * Twitch;
    }

    public void DisableRagdoll() => SetKinematic(true);

    protected override void OnWake() => DisableRagdoll();

#if DEBUG
    protected override void OnUpdate() => DebugRagdoll();

    private void DebugRagdoll()
    {
        if (App.Input.WasPressed(Key.Space))
            EnableRagdoll();
    }
#endif

    private void SetKinematic(bool isKinematic)
    {
        foreach (var body in Bodies)
            body.IsKinematic = isKinematic;
    }
}

using Scopeward.Engine.Physics;

namespace _Scopeward.Scripts.Enemies;

/// <summary>Switches the bodies of a figure between following its animation and falling.</summary>
public sealed class RagdollController : Component
{
    private Body[]? _rigidbodies;

    /// <summary>The bodies, parents first.</summary>
    public IReadOnlyList<Body> Bodies => _rigidbodies ??= [.. Object.AllInChildren<Body>()];

    public void EnableRagdoll() => SetKinematic(false);

    public void DisableRagdoll() => SetKinematic(true);

    protected override void OnWake() => DisableRagdoll();

#if DEBUG
    protected override void OnUpdate()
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

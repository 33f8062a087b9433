namespace Scopeward.Engine.Physics;

/// <summary>A component beside a trigger collider that wants to hear, on each fixed step, about the bodies inside it.</summary>
public interface ITriggerListener
{
    void OnEntered(Collider other) { }

    void OnStaying(Collider other) { }

    /// <summary>Not called for a collider that is disabled or destroyed while inside.</summary>
    void OnLeft(Collider other) { }
}

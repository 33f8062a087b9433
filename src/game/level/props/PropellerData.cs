namespace _Scopeward.Scripts.Level;

/// <summary>A spinning part of the helicopter.</summary>
public sealed class PropellerData
{
    public required Transform propeller;
    public bool isOnPropeller;

    /// <summary>Degrees per second about the local <see cref="axis"/>.</summary>
    public float propellerRotateSpeed = 720;

    public Vector3 axis = Vector3.Up;
}

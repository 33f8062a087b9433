namespace Scopeward.Engine.Navigation;

/// <summary>An upright box in world space; <see cref="Right"/> is its unit X axis.</summary>
internal readonly record struct NavObstacle(Vector3 Centre, Vector3 HalfSize, Vector3 Right)
{
    /// <summary>Metres that a walker's middle keeps from the box.</summary>
    private const float Clearance = 0.3f;

    public float Reach { get; } = new Vector2(HalfSize.X + Clearance, HalfSize.Z + Clearance).Length();

    public bool Blocks(Vector3 foot)
    {
        var offset = foot - Centre;
        return offset.Y + NavGrid.StepHeight < HalfSize.Y
            && offset.Y + NavGrid.Headroom > -HalfSize.Y
            && MathF.Abs(offset.X * Right.X + offset.Z * Right.Z) < HalfSize.X + Clearance
            && MathF.Abs(offset.Z * Right.X - offset.X * Right.Z) < HalfSize.Z + Clearance;
    }
}

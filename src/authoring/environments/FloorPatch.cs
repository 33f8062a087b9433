namespace Scopeward.Authoring.Environments;

/// <summary>A flat convex patch of walkable ground, level or sloping.</summary>
public sealed record FloorPatch(Vector3[] Corners)
{
    private const float EdgeTolerance = 1e-3f;

    /// <summary>The patch's height over a spot, or null where it does not reach.</summary>
    public float? HeightAt(Vector3 spot)
    {
        bool left = false, right = false;
        for (int i = 0; i < Corners.Length; i++)
        {
            float side = Vector3.Cross(Corners[(i + 1) % Corners.Length] - Corners[i], spot - Corners[i]).Y;
            left |= side > EdgeTolerance;
            right |= side < -EdgeTolerance;
        }
        if (left && right)
            return null;
        var normal = Vector3.Cross(Corners[1] - Corners[0], Corners[2] - Corners[0]);
        return Corners[0].Y - Vector3.Dot(normal, (spot - Corners[0]).Flat) / normal.Y;
    }
}

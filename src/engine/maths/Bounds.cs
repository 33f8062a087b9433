/*
 * Grows a box from the inverted Empty, whose first included point becomes both corners, and tests
 * with the faces counted as inside, so boxes that merely touch overlap.
 */
namespace Scopeward.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new(float.MaxValue), new(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after the transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Each row's absolute value times the extent along that axis adds up to the new size, so
        // no corners need transforming. A quarter turn about Y makes a size of (2, 1, 4) into (4,
        // 1, 2). Translation moves only the centre.
        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size.AsVector3());
    }
}

/*
 * Derives corners from an origin and a size, and combines rectangles through Intersect, whose
 * result IsEmpty judges for Overlaps.
 */
namespace Scopeward.Engine;

/// <summary>An axis-aligned rectangle given by its bottom-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X <= X + Width && point.Y <= Y + Height;

    /// <summary>
    /// Rectangles that share only an edge do not overlap, as their intersection has no width or
    /// height, although Contains accepts points on the edge.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size: X spans 0..2 and 5..6 make a width of 2 - 5
    /// = -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public override string ToString() => FormattableString.Invariant($"({X:0.#}, {Y:0.#}, {Width:0.#} x {Height:0.#})");
}

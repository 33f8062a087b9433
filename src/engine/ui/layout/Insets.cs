namespace Scopeward.Engine.UI;

/// <summary>A distance inward from each edge of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Vector2 Near => new(Left, Bottom);
    public Vector2 Far => new(Right, Top);
}

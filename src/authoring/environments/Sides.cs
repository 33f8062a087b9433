namespace Scopeward.Authoring.Environments;

/// <summary>The sides of a <see cref="Plot"/>.</summary>
[Flags]
public enum Sides
{
    None = 0,
    North = 1,
    East = 2,
    South = 4,
    West = 8,
    All = North | East | South | West,
}

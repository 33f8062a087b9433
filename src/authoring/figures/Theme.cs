namespace Scopeward.Authoring.Figures;

/// <summary>The kinds of place that people are dressed for.</summary>
public enum Theme
{
    Harbour,
    Desert,
    Island,
    Snow,
    City,
}

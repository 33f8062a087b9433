using Scopeward.Engine.Animation;

namespace Scopeward.Authoring.Figures;

/// <summary>The animator parameters and clip events that all figures share.</summary>
public static class Cues
{
    /// <summary>The clip event of feet that kick up dust.</summary>
    public const string Dust = "Dust";

    /// <summary>Metres a second, for a figure of standard size.</summary>
    public static readonly AnimatorParameter GroundSpeed = "Ground Speed";
    public static readonly AnimatorParameter Moving = "Moving";

    /// <summary>Radians still to turn; the body leans into it.</summary>
    public static readonly AnimatorParameter Turn = "Turn";
    public static readonly AnimatorParameter Swim = "Swim";
}

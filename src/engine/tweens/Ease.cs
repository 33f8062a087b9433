namespace Scopeward.Engine;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,

    /// <summary>Overshoots and settles.</summary>
    Spring,
}

/// <summary>The curves of the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Runs from exactly 0 to exactly 1 as <paramref name="t"/> does.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Maths.Clamp01(t);
        if (ease == Ease.Spring)
            return 1 - (1 - t) * MathF.Exp(-4 * t) * MathF.Cos(3.5f * MathF.PI * t);

        // Each family is listed as in, out, in-out, and the last two are reflections of the first.
        var variant = (ease - Ease.InQuad) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        _ => t * t * ((Overshoot + 1) * t - Overshoot),
    };
}

namespace Scopeward.Engine.UI;

/// <summary>Estimates how fast a drag was moving when it ended.</summary>
internal static class Flick
{
    private const float Responsiveness = 20f;

    /// <summary>Folds this frame's movement into a speed per real second.</summary>
    public static float Blend(float velocity, float moved)
    {
        var delta = App.Current.Time.RealDelta;
        return delta > 0 ? float.Lerp(velocity, moved / delta, 1 - MathF.Exp(-Responsiveness * delta)) : velocity;
    }
}

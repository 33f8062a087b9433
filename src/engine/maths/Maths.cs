namespace Scopeward.Engine;

/// <summary>Scalar helpers that the base library lacks. Angles are in degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The sum, held to the given range where it would leave it or wrap round.</summary>
    public static int AddClamped(int value, int change, int least = int.MinValue, int most = int.MaxValue) =>
        (int)Math.Clamp((long)value + change, least, most);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two ends, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float t)
    {
        t = Clamp01(t);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Wraps a value into [0, <paramref name="length"/>).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float Sin(float degrees) => MathF.Sin(degrees * ToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * ToRadians);

    public static float Tan(float degrees) => MathF.Tan(degrees * ToRadians);
}

/*
 * Measures how far a spot is from the nearest place on a segment, ends included; a segment of zero
 * length counts as a point.
 */
namespace Scopeward.Playtest;

internal static class Segments
{
    public static float Distance(Vector3 spot, Vector3 from, Vector3 to)
    {
        var line = to - from;
        float along = line == Vector3.Zero ? 0 : Maths.Clamp01(Vector3.Dot(spot - from, line) / line.LengthSquared());
        return Vector3.Distance(spot, from + line * along);
    }
}

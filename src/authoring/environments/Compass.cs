namespace Scopeward.Authoring.Environments;

/// <summary>Turns sides and directions into headings: 0 is north, 90 is east.</summary>
public static class Compass
{
    public static IEnumerable<Sides> Each(this Sides sides) =>
        new[] { Sides.North, Sides.East, Sides.South, Sides.West }.Where(side => sides.HasFlag(side));

    public static float Yaw(this Sides side) => side switch { Sides.East => 90, Sides.South => 180, Sides.West => 270, _ => 0 };

    public static Vector3 Heading(float yaw) => new(MathF.Sin(float.DegreesToRadians(yaw)), 0, MathF.Cos(float.DegreesToRadians(yaw)));

    /// <summary>Evenly spaced spots from one end to the other, both included, about <paramref name="spacing"/> apart.</summary>
    public static IEnumerable<Vector3> Along(Vector3 from, Vector3 to, float spacing)
    {
        int gaps = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / spacing));
        for (int i = 0; i <= gaps; i++)
            yield return Vector3.Lerp(from, to, (float)i / gaps);
    }
}

/*
 * Finds the path from the previous position to the point, then checks its length, its route and
 * the jump that leads here. Without a path it stops at that fault, since the other tests need the
 * corners.
 */
using Scopeward.Engine.Navigation;

namespace Scopeward.Playtest;

/// <summary>A path that does not drag leads to the point, by way of the jump and of everything on its route.</summary>
public sealed class PathRule : IPointRule
{
    private const float LongestRun = 45;
    private const float LandingLeeway = 0.4f;

    public IEnumerable<string> Check(StagedPoint point)
    {
        var path = new NavPath();
        if (!NavigationWorld.Current.FindPath(point.Previous, point.Plan.At, path))
        {
            yield return $"{point.Field}: no path leads here from {StagedPoint.Describe(point.Previous)}";
            yield break;
        }
        if (path.Length > LongestRun)
            yield return $"{point.Field}: the run here is {path.Length:0} m long; keep it under {LongestRun} m";

        var corners = path.Corners.ToArray();
        string way = string.Join(' ', corners.Select(StagedPoint.Describe));
        foreach (var (i, passage) in point.Layout.Passages[point.Index].Index())
            if (Distance(passage.Gate, corners) > passage.Leeway)
                yield return $"{point.Field}.route[{i}]: the path misses this {passage.Plan.Kind}; it runs {way}";
        // The jump belongs to the point before. A path that stays more than 0.4 m away from its
        // landing has gone another way, so the jump would not be used.
        if (point.Index > 0 && point.Layout.Plan.Points[point.Index - 1].Jump is { } landing && Distance(landing, corners) > LandingLeeway)
            yield return $"points[{point.Index - 1}].jump: walking is shorter than this jump; the path runs {way}";
    }

    /// <summary>
    /// Gives the shortest distance to a leg of the path. Fewer than two corners make no leg, so the
    /// result is float.MaxValue and counts as a miss.
    /// </summary>
    private static float Distance(Vector3 spot, Vector3[] corners) =>
        corners.Zip(corners.Skip(1), (from, to) => Segments.Distance(spot, from, to)).DefaultIfEmpty(float.MaxValue).Min();
}

/*
 * Follows each enemy through its cover stops in order and reports a leg that has no path or is
 * longer than 20 m.
 */
using Scopeward.Engine.Navigation;

namespace Scopeward.Playtest;

/// <summary>An alerted enemy can reach each of its cover stops, and soon.</summary>
public sealed class CoverRule : IPointRule
{
    private const float LongestDash = 20;

    public IEnumerable<string> Check(StagedPoint point)
    {
        var path = new NavPath();
        foreach (var (i, enemy) in point.Plan.Enemies.Index())
        {
            var from = point.StartOf(i);
            foreach (var stop in enemy.Cover.SelectMany(stop => new[] { stop.At, stop.FireFrom }).OfType<Vector3>())
            {
                if (!NavigationWorld.Current.FindPath(from, stop, path) || path.Length > LongestDash)
                    yield return
                        $"{point.NameOf("enemies", i, enemy)}: no way under {LongestDash} m to its cover at {StagedPoint.Describe(stop)}";
                // The next leg starts here, even after a fault: from the start to At, from At to
                // FireFrom, then on to the next stop. The limit holds for a leg, not for the sum.
                from = stop;
            }
        }
    }
}

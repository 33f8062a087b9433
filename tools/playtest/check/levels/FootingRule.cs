/*
 * Gathers the places where a point's people and props stand, then tests each one. Standing makes
 * the list and leaves out those that are not expected to have ground under them, such as swimmers
 * and boats. Check reports a place whose waist height is inside something solid, or else one with
 * no floor near its feet, so a place gives at most one fault.
 */
using _Scopeward.Scripts.Enemies;
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Environments;
using Scopeward.Authoring.Props;
using Scopeward.Engine.Physics;

namespace Scopeward.Playtest;

/// <summary>Nothing floats, and nothing stands inside a wall.</summary>
public sealed class FootingRule : IPointRule
{
    /// <summary>
    /// How far feet may be from a floor, up or down. The fallback ray starts 0.25 above them and
    /// runs 0.5 down, so it covers the same span.
    /// </summary>
    private const float Gap = 0.25f;
    private const float Waist = 0.7f;

    public IEnumerable<string> Check(StagedPoint point)
    {
        var surroundings = EnvironmentCatalog.SceneryOf(point.Layout.Design);
        foreach (var (field, feet, isDressing) in Standing(point))
        {
            var waist = feet + Vector3.Up * Waist;
            // Dressing is held against the surroundings only, not against the level's own scenery.
            if (surroundings.IsInsideSolid(waist) || (!isDressing && point.Layout.Scenery.IsInsideSolid(waist)))
                yield return $"{field}: {StagedPoint.Describe(feet)} is inside something solid";
            else if (!point.Layout.FloorsAt(feet).Any(height => MathF.Abs(height - feet.Y) < Gap)
                && !PhysicsWorld.Current.CastRay(new(feet + Vector3.Up * Gap, Vector3.Down), Gap * 2, out _))
                yield return $"{field}: {StagedPoint.Describe(feet)} floats";
        }
    }

    private static IEnumerable<(string Field, Vector3 Feet, bool IsDressing)> Standing(StagedPoint point)
    {
        var plan = point.Plan;
        List<(string, Vector3?)> spots = [(point.Field, plan.At), ($"{point.Field}.jump", plan.Jump)];
        foreach (var (i, enemy) in plan.Enemies.Index().Where(each => each.Item.Idle != EnemyIdleAnimationType.Swim))
        {
            // An enemy who rides loses only his starting place; where he walks, patrols or takes
            // cover is still tested. A riding civilian or prop is skipped whole.
            Vector3?[] places =
            [
                enemy.Rides is null
                ? enemy.At : null, enemy.WalkTo, .. enemy.Patrol, .. enemy.Cover.SelectMany(stop => new[] { stop.At, stop.FireFrom }),
            ];
            spots.AddRange(places.Select(place => (point.NameOf("enemies", i, enemy), place)));
        }
        foreach (var (i, civilian) in plan.Civilians.Index())
            if (civilian is { Rides: null, Does: not CivilianController.AnimationName.Swim })
                spots.AddRange(civilian.Patrol.Prepend(civilian.At)
                    .Select(place => (point.NameOf("civilians", i, civilian), (Vector3?)place)));
        foreach (var (i, prop) in plan.Props.Index())
            if (prop is { Rides: null, Kind: not (PropKind.Helicopter or PropKind.Boat or PropKind.Water or PropKind.Lift) })
                spots.AddRange([(point.NameOf("props", i, prop), prop.At), (point.NameOf("props", i, prop), prop.To)]);
        // Spawn and dressing belong to the level, so they go with point 0 alone; otherwise their
        // faults would repeat at each point.
        if (point.Index == 0)
            spots.Add(("spawn", point.Layout.Plan.Spawn));

        foreach (var (field, spot) in spots)
            if (spot is { } feet)
                yield return (field, feet, false);
        foreach (var (i, piece) in point.Index == 0 ? point.Layout.Plan.Dressing.Index() : [])
            yield return ($"dressing[{i}]", piece.At, true);
    }
}

using Scopeward.Authoring.Actors;
using Scopeward.Authoring.Props;

namespace Scopeward.Authoring.Levels;

/// <summary>How the scope opens at a point, in degrees.</summary>
public readonly record struct Aim(float Yaw, float Pitch, float Fov, float Limit)
{
    /// <summary>Metres from the player's feet to the scope.</summary>
    public const float EyeHeight = 1.55f;

    private const float ChestHeight = 1.2f;

    /// <summary>The metres that the zoomed scope spans from top to bottom at its targets' distance.</summary>
    private const float ViewHeight = 10.5f;

    private const float NarrowestFov = 9;
    private const float WidestFov = 22;
    private const float SmallestLimit = 14;
    private const float LimitMargin = 6;

    /// <summary>The scope opens with an enemy no further than this from its centre, however spread out they stand.</summary>
    private const float OpeningReach = 5;

    /// <summary>Faces the middle of a point's enemies and leaves room to turn to every place where they or its props will be.</summary>
    public static Aim Of(PointPlan point, IReadOnlyList<PropPlan> props)
    {
        var eye = point.At + Vector3.Up * EyeHeight;
        Vector3 LineTo(Vector3 feet) => feet + Vector3.Up * ChestHeight - eye;
        var starts = point.Enemies.Select(enemy => LineTo(enemy.WalkTo ?? RestingPlace(enemy, props)))
            .DefaultIfEmpty(Vector3.Forward).ToList();
        var all = point.Enemies.SelectMany(enemy => enemy.Cover.Select(stop => stop.FireFrom ?? stop.At).Concat(enemy.Patrol))
            .Concat(point.Props.Where(prop => prop.Kills.Count > 0).Select(prop => RestingPlace(prop, props)))
            .Select(LineTo).Concat(starts).ToList();

        float first = starts[0].Yaw;
        var centre = Opening([.. starts.Select(line => new Vector2(Maths.DeltaAngle(first, line.Yaw), line.Pitch))]);
        float yaw = point.Yaw ?? first + centre.X, pitch = point.Pitch ?? centre.Y;
        float fov = 2 * MathF.Atan(ViewHeight / 2 / starts.Average(line => line.Length())) * Maths.ToDegrees;
        float turn = all.Max(line => MathF.Max(MathF.Abs(Maths.DeltaAngle(yaw, line.Yaw)), MathF.Abs(line.Pitch)));
        float limit = point.Limit ?? MathF.Max(SmallestLimit, turn + LimitMargin);
        return new(yaw, pitch, point.Fov ?? Math.Clamp(fov, NarrowestFov, WidestFov), limit);
    }

    /// <summary>Where something ends up once it, or what carries it, has moved. A carrier's deck height is left out.</summary>
    public static Vector3 RestingPlace(StageEntry thing, IReadOnlyList<PropPlan> props) =>
        thing.Rides is not null && props.FirstOrDefault(prop => prop.Id == thing.Rides) is { } carrier
            ? (carrier.To ?? carrier.At) + Rotations.Yaw(carrier.Yaw).Rotate(thing.At)
            : (thing as PropPlan)?.To ?? thing.At;

    private static Vector2 Opening(List<Vector2> bearings)
    {
        var middle = (bearings.Aggregate(Vector2.Min) + bearings.Aggregate(Vector2.Max)) / 2;
        var nearest = bearings.MinBy(bearing => Vector2.Distance(bearing, middle));
        return Vector2.Lerp(nearest, middle, MathF.Min(1, OpeningReach / Vector2.Distance(nearest, middle)));
    }
}

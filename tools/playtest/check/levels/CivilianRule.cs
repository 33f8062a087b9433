using Scopeward.Authoring.Environments;

namespace Scopeward.Playtest;

/// <summary>The shot at each mark passes no civilian. A bullet goes through everything, so those behind the mark count too.</summary>
public sealed class CivilianRule : IPointRule
{
    private const float BulletRange = 200;

    /// <summary>From a civilian's spine: room for a dancer's arms and for an unsteady aim.</summary>
    private const float Berth = 0.75f;

    public IEnumerable<string> Check(StagedPoint point)
    {
        // The civilians of earlier points stay where they are.
        for (var home = point; home is not null; home = home.Earlier)
            foreach (var fault in Check(point, home))
                yield return fault;
    }

    private static IEnumerable<string> Check(StagedPoint point, StagedPoint home)
    {
        foreach (var (i, civilian) in home.Plan.Civilians.Index())
        {
            Vector3[] round = [home.StartOfCivilian(i), .. civilian.Patrol, .. civilian.Patrol.Take(1)];
            var spine = round.Zip(round.Skip(1).DefaultIfEmpty(round[0])).SelectMany(leg => Compass.Along(leg.First, leg.Second, 0.3f))
                .SelectMany(feet => Compass.Along(feet, feet + Vector3.Up * 1.5f, 0.3f)).ToList();
            foreach (var mark in point.Marks)
                if (spine.Exists(spot => Segments.Distance(spot, point.Eye, Ray.Through(point.Eye, mark.Spot).At(BulletRange)) < Berth))
                    yield return $"{mark.Field}: the shot passes {home.NameOf("civilians", i, civilian)}";
        }
    }
}

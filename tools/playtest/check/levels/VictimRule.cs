using Scopeward.Authoring.Levels;
using Scopeward.Authoring.Props;

namespace Scopeward.Playtest;

/// <summary>A prop's victims stand near enough for their death to make sense, and whoever is shut in has a prop that kills him.</summary>
public sealed class VictimRule : IPointRule
{
    private const float Reach = 7;
    private const float ContainerReach = 3;

    public IEnumerable<string> Check(StagedPoint point)
    {
        var props = point.Plan.Props;
        foreach (var (i, enemy) in point.Plan.Enemies.Index())
        {
            var killers = props.Where(prop => enemy.Id is { } id && prop.Kills.Contains(id)).ToList();
            if (enemy is { Invisible: true, Rides: null } && killers.Count == 0)
                yield return $"{point.NameOf("enemies", i, enemy)}: it is invisible, and no prop of this point kills it";
            foreach (var prop in killers)
            {
                float distance = (Aim.RestingPlace(prop, props) - point.StartOf(i)).Flat.Length();
                if (distance > (prop.Kind == PropKind.HangingContainer ? ContainerReach : Reach))
                    yield return $"{point.NameOf("enemies", i, enemy)}: {distance:0} m from the {prop.Kind} that kills it";
            }
        }
    }
}

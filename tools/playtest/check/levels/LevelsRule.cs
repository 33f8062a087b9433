/*
 * Stages the chosen levels one after another in a shared host and runs the point rules over their
 * points. The instance Check picks the levels and passes on a delegate that reads the layout; the
 * static Check calls it, rehearses the level and puts the layout's file before each fault.
 */
using _Scopeward.Scripts.Config;
using Scopeward.Authoring.Levels;

namespace Scopeward.Playtest;

/// <summary>Builds each level of the zone list in its environment, and holds each of its points to the point rules.</summary>
public sealed class LevelsRule : IContentRule
{
    private static readonly IPointRule[] Rules =
    [
        new PathRule(),
        new FootingRule(),
        new SightRule(),
        new ScopeLimitRule(),
        new CivilianRule(),
        new LaterPropRule(),
        new CoverRule(),
        new VictimRule(),
        new BulletRule(),
        new BossRule(),
    ];

    public string Name => "levels";

    public IEnumerable<string> Check(Arguments arguments)
    {
        List<string> faults = [];
        using var host = new Host();
        // When Levels is null, the whole campaign is checked.
        foreach (var level in LevelLibrary.Campaign.Where(level => arguments.Levels?.Contains(level.levelNumber) ?? true))
            faults.AddRange(Check(host, () => LevelLibrary.Find(level.sceneName)
                ?? throw new ContentException($"{ZoneConfig.ResourcePath}.json", $"level {level.levelNumber}",
                    $"there is no {LevelLibrary.Folder}/{level.sceneName}.json")));
        return faults;
    }

    public static List<string> Check(Host host, Func<LevelLayout> read)
    {
        // Reading happens inside the try, so a ContentException from it or from the staging
        // becomes this level's only fault, and the other levels still get their turn.
        try
        {
            var layout = read();
            using var rehearsal = new Rehearsal(host, layout);
            // The list is filled before the rehearsal is disposed, and a point passes through all
            // the rules before the next is fetched.
            return [.. rehearsal.Points().SelectMany(point => Rules.SelectMany(rule => rule.Check(point)))
                .Select(fault => $"{layout.File}: {fault}")];
        }
        catch (ContentException exception)
        {
            return [exception.Message];
        }
    }
}

/*
 * Feeds small levels, written as JSON, to LevelTemplate and LevelsRule, to pin down which values
 * are worked out when a file omits them and which faults are reported. Most cases go through
 * Piazza, which wraps the text of one point in a complete level, so the positions in a case are
 * seen from its point at [-2, 5]. The last test looks up shipped templates by name.
 */
using _Scopeward.Scripts.Level;
using Scopeward.Authoring.Levels;
using Scopeward.Playtest;

namespace Scopeward.Tests.Levels;

public sealed class LevelFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no host is shared between them.
    /// </summary>
    private readonly Host _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WhatAFileLeavesOpenIsWorkedOut()
    {
        var layout = Piazza("""  "enemies": [{ "at": [23, 13] }, { "at": [20, 13], "yaw": 0 }]  """);

        var point = LevelTemplate.Build(layout, 0).points.Single();

        var (onBalcony, below) = (point.enemyControllers[0].Transform, point.enemyControllers[1].Transform);
        // The file gives only x and z; the height comes from the floor found there.
        Assert.Equal(6.5f, onBalcony.Position.Y, 0.01f);
        // With no yaw in the file an enemy faces the player's point, while the other's yaw of 0 is
        // kept as written.
        Assert.True(Vectors.Angle(onBalcony.Forward, (point.Transform.Position - onBalcony.Position).Flat) < 0.1f);
        Assert.True(Vectors.Angle(below.Forward, Vector3.Forward) < 0.1f);
        // Seen from [-2, 5], the enemies lie at yaws of about 70.0 (22 across, 8 ahead) and 72.3
        // (25 across, 8 ahead).
        Assert.InRange(point.Transform.Forward.Yaw, 69, 72);
        // They stand 14 degrees apart, so facing their exact middle would open the scope on an empty wall.
        var eye = point.Transform.Position + Vector3.Up * Aim.EyeHeight;
        float OffCentre(Transform enemy) => Vectors.Angle(point.Transform.Forward, enemy.Position + Vector3.Up * 1.2f - eye);
        // Facing the exact middle would put both about 7 degrees off, so a nearer one within 5.5
        // shows that the view leans towards it.
        Assert.InRange(MathF.Min(OffCentre(onBalcony), OffCentre(below)), 4, 5.5f);
        Assert.InRange(MathF.Max(OffCentre(onBalcony), OffCentre(below)), 5.5f, 11);
        Assert.InRange(point.scopeRotateLimit, 12, 25);
    }

    /// <summary>
    /// Each text goes inside the braces of a single point. The case that contains "}, {" closes
    /// that point and opens a second, which is why its fault names points[1].
    /// </summary>
    [Theory]
    [InlineData("""  "enemies": [{ "at": [20, 13] }]  """, null)]
    [InlineData("""  "enemys": []  """, "$.points[0].enemys")]
    [InlineData("""  "enemies": [{ "at": [0, -20] }]  """, "enemies[0].at: there is no floor")]
    [InlineData("""  "enemies": [{ "at": [20, 13] }], "cover": "sofa"  """, "cover: there is no piece 'sofa'")]
    [InlineData("""  "enemies": [{ "at": [20, 13] }], "onShot": ["van"]  """, "onShot: nothing called 'van'")]
    [InlineData("""  "enemies": [{ "at": [20, 13] }], "props": [{ "kind": "Barrel", "at": [20, 15], "kills": ["x"] }]  """, "\"x\" names nothing")]
    [InlineData("""  "enemies": [{ "at": [20, 2, 13] }]  """, "enemies[0]: [20, 2, 13] floats")]
    [InlineData("""  "enemies": [{ "at": [26, 13] }]  """, "enemies[0]: [26, 0, 13] is inside")]
    [InlineData("""  "enemies": [{ "id": "a", "at": [15, 50] }]  """, "enemies[0] \"a\": hidden")]
    [InlineData("""  "enemies": [{ "at": [20, 13] }], "yaw": 40, "limit": 20  """, "limit is 20")]
    [InlineData("""  "enemies": [{ "at": [10, 9.4] }], "civilians": [{ "at": [20, 13] }]  """, "the shot passes points[0].civilians[0]")]
    [InlineData("""  "enemies": [{ "at": [10, 9.4] }] }, { "at": [2, 3], "props": [{ "kind": "Tank", "at": [15, 11.2] }]  """, "sets off points[1].props[0]")]
    [InlineData("""  "enemies": [{ "at": [20, 13], "cover": [{ "at": [23, 13] }] }]  """, "to its cover")]
    [InlineData("""  "enemies": [{ "at": [20, 13] }], "route": [{ "kind": "Crawl", "at": [-10, 12] }]  """, "route[0]: the path misses")]
    public void CheckNamesTheFileAndTheFault(string point, string? expected)
    {
        // The layout is passed as a function, so that it is built inside the check and a misspelt
        // key can come back as a fault.
        var faults = LevelsRule.Check(_host, () => Piazza(point));

        if (expected is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, fault => fault.StartsWith("Levels/test.json: ", StringComparison.Ordinal) && fault.Contains(expected));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("""{ "kind": "Ladder", "at": [-23, 3.6], "to": [-26, 3.6] }""", true)]
    public void ARoofIsReachedOnlyByItsLadder(string route, bool reached)
    {
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // route.
        var faults = LevelsRule.Check(_host, () => new("test", $$"""
            { "environment": "italy", "spawn": [-18, 3], "points": [{ "at": [-26, 8], "route": [{{route}}], "enemies": [{ "at": [5, 7] }] }] }
            """));

        // Looks only for the missing path, so other faults in this small level do not matter.
        Assert.Equal(reached, !faults.Exists(fault => fault.Contains("no path")));
    }

    [Fact]
    public void TheZoneListGivesATemplateItsIndex()
    {
        Assert.Equal(24, _host.App.Resources.Template<LevelProperty>("Levels/italy2-5")!().levelIndex);
        // A name that climbs out of the Levels folder must not yield a template.
        Assert.Null(_host.App.Resources.Template<LevelProperty>("Levels/../Configs/ZoneConfig"));
    }

    private static LevelLayout Piazza(string point) =>
        new("test", $$"""{ "environment": "italy", "spawn": [-15, 6], "points": [{ "at": [-2, 5], {{point}} }] }""");
}

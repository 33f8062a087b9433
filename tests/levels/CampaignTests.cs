/*
 * Checks the shipped levels, first with the playtest's own rules and then by having the marksman
 * win each listed level twice.
 */
using Scopeward.Playtest;

namespace Scopeward.Tests.Levels;

public sealed class CampaignTests
{
    /// <summary>The whole campaign, and levels of the passes after it.</summary>
    public static TheoryData<int> Levels => [.. Enumerable.Range(1, 60), 61, 121, 1000];

    [Fact]
    public void TheShippedContentPassesEveryCheck() =>
        Assert.True(new CheckCommand().Run(new Arguments([])), "Run playtest check for the faults.");

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheMarksmanWinsWithPropsAndWithoutAndHasBulletsToSpare(int level)
    {
        // Level 7 gets seeds 14 and 15. LevelRun takes the even one as without props and the odd
        // one as with them.
        foreach (var seed in new[] { 2 * level, 2 * level + 1 })
        {
            var run = LevelRun.Play(level, seed);
            Assert.True(run.Failure is null && run.Bullets - run.Shots >= 2, $"seed {seed}, {run}");
        }
    }
}

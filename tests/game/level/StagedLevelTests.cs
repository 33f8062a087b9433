/*
 * Builds one-point levels out of JSON fragments and has a Marksman play them to the end, so that
 * the number of shots tells whether props, carriers and moving enemies behave. The tests supply
 * the fragments and the expected count. ShotsToWin assembles the level, plays it and rejects a run
 * that reports a failure.
 */
namespace Scopeward.Tests.Game;

/// <summary>Props and behaviours written as a level file would have them, and played through the pointer in the real game.</summary>
public sealed class StagedLevelTests
{
    private const string Pair = """{ "id": "a", "at": [-5.5, 1] }, { "id": "b", "at": [-2.5, 1] }""";

    public static TheoryData<string> DeadlyProps =>
        ["Barrel", "Barrels", "GasBottles", "Tank", "Car", "Jeep", "Transformer", "GasValve", "Beehive", "Hydrant", "HangingContainer"];

    /// <summary>
    /// The pair stands 3 apart with the prop between them in x, so a count of 1 means that the one
    /// shot set off the prop and its kills list took both.
    /// </summary>
    [Theory]
    [MemberData(nameof(DeadlyProps))]
    public void OneShotAtAPropClearsThePoint(string kind) =>
        Assert.Equal(1, ShotsToWin(Pair, $$"""{ "kind": "{{kind}}", "at": [-4, 3], "yaw": 90, "kills": ["a", "b"] }"""));

    /// <summary>
    /// The walk fragment is spliced in straight after the rider's place, so it must be empty or
    /// begin with a comma.
    /// </summary>
    [Theory]
    [InlineData("""{ "kind": "Van", "id": "p", "at": [-4, 8], "to": [-4, 5], "then": ["a"] }""", """, "walkTo": [-4, 0]""")]
    [InlineData("""{ "kind": "Container", "id": "p", "at": [-4, 5], "then": ["a"] }""", """, "walkTo": [-4, 0]""")]
    [InlineData("""{ "kind": "Truck", "id": "p", "at": [-8, 3], "yaw": 90, "to": [-3, 3] }""", "")]
    [InlineData("""{ "kind": "Lift", "id": "p", "at": [-4, 3], "to": [-4, 4, 3] }""", "")]
    [InlineData("""{ "kind": "Helicopter", "id": "p", "at": [-12, 9, 3], "yaw": 90, "to": [-4, 6, 3] }""", "")]
    public void ARiderWhoArrivesOnCueCanBeShot(string carrier, string walk) =>
        Assert.Equal(1, ShotsToWin($$"""{ "id": "a", "rides": "p", "at": [0, 0]{{walk}} }""", carrier, """ "onReach": ["p"], """));

    /// <summary>
    /// Three enemies for three shots: a single miss on a moving target raises the count and fails
    /// the test.
    /// </summary>
    [Fact]
    public void EnemiesOnTheMoveCanBeShot() => Assert.Equal(3, ShotsToWin(
        """
        { "at": [-4, 1], "wander": 1 },
        { "at": [-7, 2], "patrol": [[-5, 3], [-7, 2]], "holstered": true },
        { "at": [-1, 2], "cover": [{ "at": [0, 2], "wait": 1, "fire": 2, "fireFrom": [-1, 2] }] }
        """,
        props: ""));

    /// <summary>
    /// The cues go in directly before "enemies", so a value that is not empty must end with a
    /// comma.
    /// </summary>
    private static int ShotsToWin(string enemies, string props, string cues = "")
    {
        using var host = new Host().StartStagedLevel($$"""{ "at": [-4, -30], {{cues}} "enemies": [{{enemies}}], "props": [{{props}}] }""");

        var run = LevelRun.Play(host, 1, new Marksman(host));

        Assert.Null(run.Failure);
        return run.Shots;
    }
}

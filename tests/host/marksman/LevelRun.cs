/*
 * Measures how one level goes for a Marksman. The overload that takes a seed starts its own host
 * and passes it to the other, which steps the marksman until the game is over or a time limit runs
 * out, and takes its timings between steps. A null Failure means a win. Otherwise Failure holds
 * the point, the reason, what hid the enemies and the errors logged, joined by semicolons.
 */
using _Scopeward.Scripts.Flow;

namespace Scopeward.Testing;

/// <summary>How one level went for the marksman. Times are in seconds.</summary>
public sealed record LevelRun(int Level, string? Failure, int Shots = 0, int Bullets = 0, int Enemies = 0, float Time = 0,
    float LongestRun = 0, float UnderFire = 0)
{
    /// <summary>
    /// Seconds of game time allowed for one leg, a stretch at one point with the scope either up or
    /// down. Twenty of them, 1200 s on the RealNow clock, are the limit for the whole level.
    /// </summary>
    private const float LongestLeg = 60;

    /// <summary>Plays the level that the host has started. It never throws: whatever goes wrong is the failure.</summary>
    /// <param name="watch">Called between the marksman's steps.</param>
    public static LevelRun Play(Host host, int level, Marksman marksman, Action? watch = null)
    {
        var (player, time) = (host.Player, host.App.Time);
        var (leg, legStart, longestRun, underFire, longestFire) = ((player.CurrentPoint(), false), time.Now, 0f, 0f, 0f);
        string? failure = null;
        var difficulties = "";
        try
        {
            while (!GameManager.Instance.isGameOver && failure is null)
            {
                var before = time.Now;
                marksman.Step();
                watch?.Invoke();
                // This has to come before the checks below. Otherwise the first step in the scope
                // would still carry the time of the run that led to it.
                if (leg != (player.CurrentPoint(), marksman.IsInScope))
                    (leg, legStart) = ((player.CurrentPoint(), marksman.IsInScope), time.Now);
                if (!marksman.IsInScope)
                    longestRun = MathF.Max(longestRun, (float)(time.Now - legStart));
                // Drops to zero once the blood screen is off, so 2 s, a pause and then 3 s give a
                // longest fire of 3, not 5.
                underFire = player.bloodScreen.IsOn ? underFire + (float)(time.Now - before) : 0;
                longestFire = MathF.Max(longestFire, underFire);
                if (time.Now - legStart > LongestLeg || time.RealNow > 20 * LongestLeg)
                    failure = marksman.IsInScope ? "no clean shot" : $"stuck on the way, at {Sight.Describe(player.Transform.Position)}";
            }

            // A win leaves the failure null, while a loss replaces a timeout noted in the same
            // step.
            if (GameManager.Instance.Outcome is { } outcome and not GameOverFailType.None)
                failure = outcome.ToString();
            difficulties = string.Concat(marksman.Difficulties().Select(each => "; " + each));
        }
        catch (InvalidOperationException exception)
        {
            // The difficulties stay empty on this path, but the logged errors are still added
            // below.
            failure = exception.Message;
        }

        var errors = string.Concat(host.Log.Where(entry => entry.Text.StartsWith("[ERROR]", StringComparison.Ordinal))
            .Select(entry => "; " + entry.Text).Distinct());
        return new(
            level, failure is null ? null : $"point {player.points.IndexOf(player.CurrentPoint()) + 1}: {failure}{difficulties}{errors}",
            player.totalBulletCount - player.leftBulletCount, player.totalBulletCount, player.totalEnemyCount, (float)time.RealNow,
                longestRun, longestFire);
    }

    /// <summary>Plays a level in a game of its own. An odd seed has the marksman use props, an even one has it shoot every enemy.</summary>
    public static LevelRun Play(int level, int seed)
    {
        try
        {
            // The seed also picks the style of play: 14 shoots every enemy, 15 uses props.
            using var host = new Host(seed).StartLevel(level);
            return Play(host, level, new Marksman(host) { UsesProps = seed % 2 != 0 });
        }
        catch (Exception exception) when (exception is InvalidOperationException or TimeoutException)
        {
            return new(level, exception.Message);
        }
    }

    public override string ToString() => Failure is null
        ? FormattableString.Invariant(
            $"level {Level}: won in {Time:0} s, {Enemies} enemies, {Shots} of {Bullets} bullets, longest run {LongestRun:0.0} s, under fire {UnderFire:0.0} s")
        : $"level {Level}: LOST, {Failure}";
}

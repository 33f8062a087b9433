/*
 * Plays one level on a host of its own and boils the samples down to one record. Measure times the
 * scene reloads first, then applies the quality, draws once, and only then attaches a FrameMeter,
 * so neither the reloads nor that draw reach the frame lists. A run that ends in failure throws
 * instead of giving figures.
 */
using System.Diagnostics;
using _Scopeward.Scripts.Flow;
using Scopeward.Authoring.Gameplay;
using Scopeward.Desktop;
using Scopeward.Quality;

namespace Scopeward.Playtest;

/// <summary>What one level costs while the marksman plays it with every frame drawn. Times are in milliseconds.</summary>
public sealed record LevelFigures(int Level, double Bare, double Frame, double SlowFrame, double Simulation, double Bytes, double Reload)
{
    /// <summary>
    /// The median of five takes index (5 - 1) * 0.5 = 2, the third shortest.
    /// </summary>
    private const int Reloads = 5;

    /// <param name="quality">None leaves it to the device's score.</param>
    /// <exception cref="InvalidOperationException">The level was not won, so the figures would not cover it.</exception>
    public static LevelFigures Measure(GameWindow window, int level, QualtySetting? quality)
    {
        using var host = window.NewHost().StartLevel(level);
        // ToList makes the reloads run now, before the quality changes and the meter listens.
        var reloads = Enumerable.Range(0, Reloads).Select(_ => TimeReload(window, host)).ToList();
        if (quality is { } chosen)
            host.App.Shared<PerformanceSettingManager>().SetQualty(chosen);
        window.Renderer.Draw(window.Size);

        using var meter = new FrameMeter(window, host);
        if (LevelRun.Play(host, level, new Marksman(host)) is { Failure: not null } run)
            throw new InvalidOperationException(run.ToString());
        return new LevelFigures(
            level,
            FrameMeter.Median(meter.BareDraws),
            FrameMeter.Median(meter.Frames),
            FrameMeter.Percentile(meter.Frames, 0.99),
            FrameMeter.Median(meter.Simulation),
            FrameMeter.Median(meter.Bytes),
            FrameMeter.Median(reloads));
    }

    public override string ToString() => FormattableString.Invariant(
        $"level {Level}: frame {Frame:0.0}, bare {Bare:0.0}, 99th {SlowFrame:0.0}, sim {Simulation:0.00}, {Bytes} B, reload {Reload:0}");

    private static double TimeReload(GameWindow window, Host host)
    {
        var started = Stopwatch.GetTimestamp();
        // The key serves as a signal: it is set before the load, and RunUntil steps the host until
        // the key is gone. Without this line the condition could hold at once and end the wait
        // early.
        host.App.Preferences.SetInt(GameManager.AutoStartKey, 0);
        host.App.Scenes.Load(GameScene.Name);
        host.RunUntil(() => !host.App.Preferences.Has(GameManager.AutoStartKey));
        window.Renderer.Draw(window.Size);
        window.Finish();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}

/*
 * Times a launch, measures the chosen levels one by one in the same window, and prints a summary.
 * Progress and failures go to the error stream, which leaves standard output to the JSON. A level
 * that cannot be measured is skipped, but makes the command fail.
 */
using System.Diagnostics;
using System.Text.Json;
using Scopeward.Authoring.Gameplay;
using Scopeward.Desktop;
using Scopeward.Quality;

namespace Scopeward.Playtest;

/// <summary>Measures speed and memory in a real window, and prints the worst level's figures as one JSON object.</summary>
public sealed class BenchCommand : ICommand
{
    private const int LevelsPerZone = 5;
    private const int Zones = 12;

    public string Name => "bench";
    public string Usage => "[--levels A-B (default: the last of each zone)] [--quality VeryLow..VeryHigh] [--size WxH]";

    public bool Run(Arguments arguments)
    {
        // Without the option these are the levels 5, 10, 15 and so on up to 60.
        var levels = arguments.Levels ?? [.. Enumerable.Range(1, Zones).Select(zone => zone * LevelsPerZone)];
        // Null means that no quality was asked for, which is different from a name that does not
        // parse: that one is a usage error.
        QualtySetting? quality = arguments.Text("quality") is not { } name ? null
            : Enum.TryParse(name, ignoreCase: true, out QualtySetting parsed) ? parsed
            : throw new UsageException($"'{name}' is no quality");

        WarmUp.Begin();
        using var window = new GameWindow(arguments.Size);
        var launch = TimeLaunch(window);
        Console.Error.WriteLine($"drawing with {window.AdapterName}");
        var figures = new List<LevelFigures>();
        foreach (var level in levels)
        {
            try
            {
                figures.Add(LevelFigures.Measure(window, level, quality));
                Console.Error.WriteLine($"{figures[^1]}; {window.Renderer.ResidentCount} meshes and textures held");
            }
            catch (InvalidOperationException exception)
            {
                Console.Error.WriteLine($"level {level} could not be measured: {exception.Message}");
            }
        }

        // Print needs at least one figure, since it takes the slowest level from the list.
        if (figures.Count > 0)
            Print(figures, launch);
        return figures.Count == levels.Count;
    }

    // From the start of this process to the game scene's first picture, in real time, for a player who has answered the prompts.
    private static TimeSpan TimeLaunch(GameWindow window)
    {
        using var host = window.NewHost().Launch();
        // Each frame is given the real time that the one before it took, drawing included, so the
        // game's clock keeps pace with the real one.
        for (var previous = Stopwatch.GetTimestamp(); host.App.Scenes.Active.Name != GameScene.Name;)
        {
            var now = Stopwatch.GetTimestamp();
            host.Frame((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            previous = now;
            window.Renderer.Draw(window.Size);
            window.Present();
        }
        using var process = Process.GetCurrentProcess();
        // StartTime is in local time, so the present is taken as local time as well.
        return TimeProvider.System.GetLocalNow() - process.StartTime;
    }

    private static void Print(List<LevelFigures> figures, TimeSpan launch)
    {
        using var process = Process.GetCurrentProcess();
        // Only bare_ms and frame_ms belong to this one level. The other figures taken from the
        // levels are each the worst of all, and may come from different ones.
        var slowest = figures.MaxBy(each => each.Frame)!;
        // The shift by 20 turns bytes into whole mebibytes: 536,870,912 becomes 512. The peak
        // covers the whole process, launch included.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bare_ms = Math.Round(slowest.Bare, 2),
            frame_ms = Math.Round(slowest.Frame, 2),
            frame_p99_ms = Math.Round(figures.Max(each => each.SlowFrame), 2),
            sim_ms = Math.Round(figures.Max(each => each.Simulation), 3),
            bytes_per_frame = figures.Max(each => each.Bytes),
            launch_s = Math.Round(launch.TotalSeconds, 2),
            reload_ms = Math.Round(figures.Max(each => each.Reload), 1),
            peak_mb = process.PeakWorkingSet64 >> 20,
        }));
    }
}

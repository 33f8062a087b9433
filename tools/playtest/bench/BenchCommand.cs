using System.Diagnostics;
using System.Text.Json;
using Scopeward.Desktop;

namespace Scopeward.Playtest;

/// <summary>Measures speed and memory in a real window, and prints the figures as one JSON object.</summary>
public sealed class BenchCommand : ICommand
{
    private const int Reloads = 5;

    public string Name => "bench";
    public string Usage => "[--size WxH]";

    public bool Run(Arguments arguments)
    {
        using var process = Process.GetCurrentProcess();
        using var window = new GameWindow(arguments.Size);
        using var host = window.NewHost();
        host.App.Scenes.Register("street", () => Street.Build(night: false));
        Load(window, host);
        var launch = TimeProvider.System.GetLocalNow() - process.StartTime;
        var reloads = Enumerable.Range(0, Reloads).Select(_ => Load(window, host)).ToList();

        using (new FrameMeter(window, host))
            host.Run(1);
        using var meter = new FrameMeter(window, host);
        host.Run(4);

        process.Refresh();
        Console.Error.WriteLine($"{window.Renderer.TriangleCount} triangles on {window.AdapterName}");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bare_ms = Math.Round(FrameMeter.Median(meter.BareDraws), 2),
            frame_ms = Math.Round(FrameMeter.Median(meter.Frames), 2),
            frame_p99_ms = Math.Round(FrameMeter.Percentile(meter.Frames, 0.99), 2),
            sim_ms = Math.Round(FrameMeter.Median(meter.Simulation), 3),
            bytes_per_frame = FrameMeter.Median(meter.Bytes),
            launch_s = Math.Round(launch.TotalSeconds, 2),
            reload_ms = Math.Round(FrameMeter.Median(reloads), 1),
            peak_mb = process.PeakWorkingSet64 >> 20,
        }));
        return true;
    }

    private static double Load(GameWindow window, Host host)
    {
        var started = Stopwatch.GetTimestamp();
        host.App.Scenes.Load("street");
        host.Step();
        window.Renderer.Draw(window.Size);
        window.Finish();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}

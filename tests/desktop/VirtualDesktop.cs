using System.Diagnostics;
using System.Runtime.CompilerServices;
using Scopeward.Tests.Resilience;

namespace Scopeward.Tests.Desktop;

/// <summary>An X server and a data folder of its own, on which a test runs the real executable and works a real mouse.</summary>
public sealed class VirtualDesktop : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("scopeward-");
    private readonly List<Process> _started = [];
    private readonly string? _display;

    public VirtualDesktop(bool withDisplay = true)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs an X server.");
        DataHome = _home.FullName;
        if (withDisplay)
            _display = ":" + Start("Xvfb", "-displayfd 1 -screen 0 1400x1100x24 -noreset").StandardOutput.ReadLine();
    }

    /// <summary>The folder of the data folder, which is the home of the desktop unless a test sets another.</summary>
    public string DataHome { get; set => field = Directory.CreateDirectory(value).FullName; }

    public string DataFolder => Path.Combine(DataHome, "Scopeward");

    /// <summary>A folder of the desktop's own, removed with it.</summary>
    public string Home => _home.FullName;

    private static string Game => Path.Combine(AppContext.BaseDirectory, "Scopeward");

    /// <summary>The game's window, once it is on screen.</summary>
    public string Window => field ??= Run("xdotool", "search --sync --onlyvisible --name ^Scopeward$").Trim();

    public Process StartGame() => Start(Game, "");

    /// <summary>Starts the game under a program that runs the one that follows its arguments, such as a tracer.</summary>
    public Process StartGameUnder(string program, string arguments) => Start(program, $"{arguments} {Game}");

    /// <summary>Moves the mouse to a pixel of the window, counted from the bottom left, then runs further xdotool commands.</summary>
    public void Mouse(Vector2 pixel, string then = "")
    {
        var geometry = Run("xdotool", $"getwindowgeometry --shell {Window}").Split('\n');
        var height = int.Parse(geometry.Single(line => line.StartsWith("HEIGHT=")).Split('=')[1]);
        Run("xdotool", $"mousemove --window {Window} {(int)pixel.X} {height - (int)pixel.Y} {then}");
    }

    /// <summary>What the window shows now.</summary>
    public SkiaSharp.SKBitmap Screenshot()
    {
        var file = Path.Combine(_home.FullName, "screen.bmp");
        Run("import", $"-silent -window {Window} -type TrueColor BMP3:{file}");
        return SkiaSharp.SKBitmap.Decode(file);
    }

    /// <summary>Looks at the window until its picture satisfies the condition.</summary>
    public void Await(Func<SkiaSharp.SKBitmap, bool> shows, [CallerArgumentExpression(nameof(shows))] string what = "")
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience;)
        {
            using var picture = Screenshot();
            if (shows(picture))
                return;
        }
        Assert.Fail($"The window never showed: {what}");
    }

    /// <summary>What the game has logged so far; empty before it has made its log.</summary>
    public string ReadLog()
    {
        var path = Path.Combine(DataFolder, "game.log");
        if (!File.Exists(path) || NamedPipe.IsAt(path))
            return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>Reads the log until it holds the text.</summary>
    public void AwaitLog(string text)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience;)
        {
            if (ReadLog().Contains(text, StringComparison.Ordinal))
                return;
        }
        Assert.Fail($"The log never held: {text}");
    }

    /// <summary>Presses the default button of the message box, once <see cref="AwaitMessageBox"/> finds it.</summary>
    public void AnswerMessageBox() => Run("xdotool", $"key --window {AwaitMessageBox()} Return");

    /// <summary>Waits for a message box, a window by the game's name beside <see cref="Window"/>, and returns its id.</summary>
    public string AwaitMessageBox()
    {
        var window = $"0x{long.Parse(Window):x}";
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Patience;)
        {
            var box = Run("xwininfo", "-root -tree").Split('\n').Select(line => line.Trim().Split(' '))
                .FirstOrDefault(words => words is [var id, "\"Scopeward\":", ..] && id != window)?[0];
            if (box is not null)
                return box;
        }
        Assert.Fail("No message box was shown.");
        return "";
    }

    public void Signal(Process process, string signal) => Run("sh", $"-c \"kill -s {signal} {process.Id}\"");

    public static int ExitCodeOf(Process process)
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} {process.StartInfo.Arguments} did not end.");
        return process.ExitCode;
    }

    public void Dispose()
    {
        // Asked to end, the X server removes its socket and lock file.
        foreach (var process in _started.Where(process => !process.HasExited).Reverse().ToList())
        {
            Signal(process, "TERM");
            if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
                process.Kill();
        }
        _started.ForEach(process => process.Dispose());
        _home.Delete(recursive: true);
    }

    /// <summary>Runs a tool to its end; it is let go at once, so that a test that polls does not run out of handles.</summary>
    private string Run(string program, string arguments)
    {
        using var process = Start(program, arguments);
        _started.Remove(process);
        if (ExitCodeOf(process) != 0)
            Assert.Fail($"{program} {arguments}: {process.StandardError.ReadToEnd()}");
        return process.StandardOutput.ReadToEnd();
    }

    private Process Start(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = _display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["XDG_RUNTIME_DIR"] = _home.FullName;
        start.Environment["XDG_DATA_HOME"] = DataHome;
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}

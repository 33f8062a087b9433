using System.Diagnostics;

namespace Scopeward.Tests.Resilience;

/// <summary>A named pipe in a file's place: opening it waits for a process at the other end, and reading it never ends. Linux only.</summary>
internal static class NamedPipe
{
    public static void Make(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>Whether a pipe, and not a file or a link, is at the path.</summary>
    public static bool IsAt(string path)
    {
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%F", path]) { RedirectStandardOutput = true })!;
        var type = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        return type == "fifo";
    }
}

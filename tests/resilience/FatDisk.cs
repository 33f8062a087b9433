using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Scopeward.Tests.Resilience;

/// <summary>
/// A FAT file system, as on a memory stick, over a folder, served by a program outside the kernel: it holds and renames files, but
/// has no hard links and cannot set a file's permissions. Disposing it unmounts it, and the folder shows what it held before. Linux
/// only, with the FAT tools and the right to mount: elsewhere the test skips.
/// </summary>
internal sealed partial class FatDisk : IDisposable
{
    private const int Kibibytes = 16 << 10;
    private const int Detach = 2;

    private readonly string _folder;
    private readonly string _image;

    private FatDisk(string folder, string image) => (_folder, _image) = (folder, image);

    /// <summary>Mounts an empty file system over the folder, made if it is missing.</summary>
    public static FatDisk Over(string folder)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux mounts a file system for a test.");
        var (format, serve) = (Tool("mkfs.vfat"), Tool("fusefat"));
        Assert.SkipWhen(format is null || serve is null || !File.Exists("/dev/fuse"), "Needs mkfs.vfat, fusefat and /dev/fuse.");
        Directory.CreateDirectory(folder);
        var image = Path.TrimEndingDirectorySeparator(folder) + ".fat";
        File.Delete(image);
        if (Run(format!, ["-C", image, Kibibytes.ToString(CultureInfo.InvariantCulture)]) is { } failure)
            throw new IOException($"No FAT file system could be made: {failure}");

        // It leaves a process of its own to serve the disk once it is mounted, and ends when the disk is unmounted.
        if (Run(serve!, ["-o", "rw+,nonempty", image, folder]) is { } refusal)
        {
            File.Delete(image);
            Assert.SkipWhen(refusal.Contains("not permitted", StringComparison.Ordinal) || refusal.Contains("denied", StringComparison.Ordinal),
                "Needs the right to mount a file system.");
            throw new IOException($"A FAT file system could not be mounted over {folder}: {refusal}");
        }
        return new FatDisk(folder, image);
    }

    /// <summary>Unmounts at once, even while the game still holds a file open on it: the last to close one lets it go.</summary>
    public void Dispose()
    {
        if (Unmount(_folder, Detach) != 0)
            throw new IOException($"The file system over {_folder} could not be unmounted: error {Marshal.GetLastPInvokeError()}.");
        File.Delete(_image);
    }

    /// <summary>The program on the path, or where the administrator's tools are kept.</summary>
    private static string? Tool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Concat(["/usr/sbin", "/sbin"])
            .Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);

    /// <summary>Null when the program succeeds; otherwise what it said.</summary>
    private static string? Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
            throw new IOException($"{Path.GetFileName(program)} did not finish.");
        return process.ExitCode == 0 ? null : said.Result.Trim();
    }

    [LibraryImport("libc", EntryPoint = "umount2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Unmount(string target, int flags);
}

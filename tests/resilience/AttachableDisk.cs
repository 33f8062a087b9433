using System.Diagnostics;

namespace Scopeward.Tests.Resilience;

/// <summary>
/// A disk of its own in an image file, holding the files that it was made with, and attached to a folder when the test says, as a
/// player's removable disk is. Disposing it detaches it, even while a file on it is still open, and removes the image. Linux only,
/// and only for the administrator: elsewhere the test skips.
/// </summary>
internal sealed class AttachableDisk : IDisposable
{
    private readonly string _image;
    private string? _attachedAt;

    private AttachableDisk(string image) => _image = image;

    /// <summary>An image beside the folder of files, which becomes the disk's top folder.</summary>
    public static AttachableDisk Holding(string files)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.UserName == "root", "Needs the administrator on Linux to attach a disk.");
        var image = files.TrimEnd('/') + ".img";
        Run("mkfs.ext4", "-q", "-d", files, image, "8M");
        return new(image);
    }

    public void AttachAt(string folder)
    {
        Run("mount", "-o", "loop", _image, folder);
        _attachedAt = folder;
    }

    public void Dispose()
    {
        if (_attachedAt is not null)
            Run("umount", "--lazy", _attachedAt);
        _attachedAt = null;
        File.Delete(_image);
    }

    private static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} {string.Join(' ', arguments)}: {error}");
    }
}

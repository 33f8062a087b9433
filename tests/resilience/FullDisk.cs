using System.Runtime.InteropServices;

namespace Scopeward.Tests.Resilience;

/// <summary>
/// A small file system of its own over a folder, filled up, so that every write in the folder fails for want of space as on a full
/// disk, while the files that it held stay readable. Room can be made and taken again. Disposing it unmounts it, and the folder
/// shows what it held before. Linux only, and only for the administrator: elsewhere the test skips.
/// </summary>
internal sealed partial class FullDisk : IDisposable
{
    private const string Options = "size=1m,mode=700";
    private const int FillerBlock = 64 << 10;
    private const int NotPermitted = 1, NoEntry = 2, NoSpace = 28, Detach = 2;

    private readonly string _folder;
    private readonly string _filler;

    private FullDisk(string folder) => (_folder, _filler) = (folder, Path.Combine(folder, ".filler"));

    /// <summary>Mounts the file system over the folder, made if it is missing, copies the folder's files onto it, and fills it.</summary>
    public static FullDisk Over(string folder)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux mounts a file system for a test.");
        var held = Directory.CreateDirectory(folder).EnumerateFiles("*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file.FullName), file => File.ReadAllBytes(file.FullName));
        if (Mount("tmpfs", folder, "tmpfs", 0, Options) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            Assert.SkipWhen(error == NotPermitted, "Needs the administrator, with the right to mount a file system.");
            throw new IOException($"A file system could not be mounted over {folder}: error {error}.");
        }

        foreach (var (name, bytes) in held)
        {
            var file = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bytes);
        }

        var disk = new FullDisk(folder);
        disk.Fill();
        return disk;
    }

    /// <summary>
    /// Over the data folder of the host's next launch. The game writes only into the folder that it found at start, and a disk
    /// mounted over it later is another folder: so the launch that runs quits first, and the next one is made on the disk.
    /// </summary>
    public static FullDisk UnderTheGame(Host host)
    {
        host.App.Dispose();
        var disk = Over(host.DataFolder);
        host.Restart();
        return disk;
    }

    /// <summary>Takes up whatever space is left, until a write fails for want of it.</summary>
    public void Fill()
    {
        using var filler = new FileStream(_filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[FillerBlock];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException exception) when (exception.HResult == NoSpace)
        {
        }
    }

    /// <summary>
    /// Gives back all the space that <see cref="Fill"/> took, before it returns. A deleted file's space only comes back once nothing
    /// holds the file any more, and in a full run of the tests, where processes are started all the time, it was seen to come back
    /// a moment late, after a write that needed it had failed: the filler is cut to nothing first, which frees its space at once
    /// whoever holds it. It is deleted too, so that the next fill writes a file that nothing else can still hold or lock.
    /// </summary>
    public void MakeRoom()
    {
        if (Truncate(_filler, 0) != 0 && Marshal.GetLastPInvokeError() is var error and not NoEntry)
            throw new IOException($"The filler on {_folder} could not be emptied: error {error}.");
        File.Delete(_filler);
    }

    /// <summary>Writes what the test needs in room made for it, and fills the disk again.</summary>
    public void WithRoom(Action write)
    {
        MakeRoom();
        write();
        Fill();
    }

    /// <summary>Unmounts at once, even while the game still holds a file open on it: the last to close one lets it go.</summary>
    public void Dispose()
    {
        if (Unmount(_folder, Detach) != 0)
            throw new IOException($"The file system over {_folder} could not be unmounted: error {Marshal.GetLastPInvokeError()}.");
    }

    [LibraryImport("libc", EntryPoint = "mount", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Mount(string source, string target, string type, nuint flags, string options);

    [LibraryImport("libc", EntryPoint = "umount2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Unmount(string target, int flags);

    [LibraryImport("libc", EntryPoint = "truncate", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Truncate(string path, long length);
}

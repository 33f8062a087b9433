namespace Scopeward.Desktop;

/// <summary>Keeps a second copy of the game off the data folder. The system lets go of it when the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>
    /// None when another copy holds the folder. A folder that cannot be written needs no guarding, and is granted. A folder, a link,
    /// a pipe or a device by the lock's name is set aside first, as a stale temporary is: a folder cannot be locked, a link would
    /// have the lock taken on whatever it names, a device that every folder shares or a file it creates elsewhere, and opening a
    /// pipe waits for good. So is a lock file that this account may not open, left by a run as another.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            if (Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
                TrySetAside(path);
            return new FolderLock(Open(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return SafeFile.IsInUse(exception) ? null : new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();

    /// <summary>None where a pipe or a device could not be moved: the folder cannot be written.</summary>
    private static FileStream? Open(string path)
    {
        try
        {
            return Lock(path);
        }
        catch (UnauthorizedAccessException)
        {
            // Refused again where the folder cannot be written, which grants it.
            TrySetAside(path);
            return Lock(path);
        }
    }

    private static FileStream Lock(string path) => new(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    private static void TrySetAside(string path)
    {
        try
        {
            SafeFile.SetAside(path);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            // A copy started at the same moment may have moved it first, or the folder cannot be written: opening the lock tells which.
        }
    }
}

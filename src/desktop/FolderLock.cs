namespace Scopeward.Desktop;

/// <summary>Keeps a second copy of the game off the data folder. The system lets go of it when the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "running.lock";

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>None when another copy holds the folder. A folder that cannot be written needs no guarding, and is granted.</summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new FolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return SafeFile.IsInUse(exception) ? null : new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}

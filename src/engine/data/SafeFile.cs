namespace Scopeward.Engine;

/// <summary>File handling that a kill at any moment cannot leave half done.</summary>
public static class SafeFile
{
    /// <summary>Whether an exception is the file system's doing: a full disk, a read-only folder, a missing file.</summary>
    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes a temporary file, flushes it and renames it into place, which replaces a link there and never writes through it.
    /// Throws a file fault and leaves the old file when it cannot.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        FolderClaim.Guard(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var file = FolderFile.CreateNew(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        // The backup is the replaced file's bytes, written as any save is: some disks, FAT among them, refuse a hard link and a copy
        // that sets a file's permissions. Each of the two names holds a whole file at every moment.
        if (backupPath is not null && Replaced(path) is { } old)
            Write(backupPath, old);
        MoveIntoPlace(temporary, path);
    }

    /// <summary>
    /// The bytes of the file that a save replaces, to become the backup; null when there is nothing to back up: no file, a folder or
    /// what is not a file, never opened, or a file too large to be anything the game wrote, which is damage and not progress.
    /// </summary>
    private static byte[]? Replaced(string path)
    {
        try
        {
            return FolderFile.Read(path, onSetAside: null);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>
    /// Renames a file over the path. A folder there, which no rename replaces, is set aside and the rename tried again, so that a
    /// folder left in the way stops no save. Throws a file fault when it cannot.
    /// </summary>
    public static void MoveIntoPlace(string from, string path)
    {
        // Looked at again at the last step: the folder may have changed while the file was written.
        FolderClaim.Guard(path);
        try
        {
            File.Move(from, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileFault(exception) && Directory.Exists(path))
        {
            SetAside(path);
            File.Move(from, path, overwrite: true);
        }
    }

    /// <summary>
    /// Renames a file, a folder or a link, itself and not what it names, to the first free "*.N.stale" beside it, and returns that
    /// path. Only ever a rename, never a copy, so that nothing in the way is opened. Throws a file fault when it cannot.
    /// </summary>
    public static string SetAside(string path)
    {
        FolderClaim.Guard(path);
        foreach (var aside in Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.{n}.stale"))
        {
            if (OperatingSystem.IsLinux())
            {
                if (Posix.RenameWithoutReplacing(path, aside))
                    return aside;
            }
            else if (!Path.Exists(aside))
            {
                if (Directory.Exists(path))
                    Directory.Move(path, aside);
                else
                    File.Move(path, aside);
                return aside;
            }
        }
        throw new IOException($"{Path.GetFileName(path)} has no free name to be set aside under.");
    }

    /// <summary>Whether a file fault says that another process holds the file, on Linux, macOS or Windows.</summary>
    public static bool IsInUse(Exception exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    /// <summary>
    /// Keeps a file that could not be read as "*.corrupt", replacing the last one: a copy written as any save is, or, for a file
    /// too large to be read, the file itself renamed. False when even that fails.
    /// </summary>
    public static bool KeepCorrupt(string path)
    {
        var kept = path + ".corrupt";
        try
        {
            FolderClaim.Guard(path);
            if (FolderFile.Read(path, onSetAside: null) is not { } bytes)
                return false;
            Write(kept, bytes);
            return true;
        }
        catch (InvalidDataException)
        {
            return Try(() => MoveIntoPlace(path, kept));
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return false;
        }
    }

    private static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return false;
        }
    }
}

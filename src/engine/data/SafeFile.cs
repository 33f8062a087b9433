namespace Scopeward.Engine;

/// <summary>File handling that a kill at any moment cannot leave half done.</summary>
public static class SafeFile
{
    /// <summary>Whether an exception is the file system's doing: a full disk, a read-only folder, a missing file.</summary>
    public static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes a temporary file, flushes it and renames it into place. Throws a file fault and leaves the old file when it cannot.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
            File.Replace(temporary, path, backupPath);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Copies a file that could not be read to "*.corrupt"; false when even that fails.</summary>
    public static bool KeepCorrupt(string path)
    {
        try
        {
            File.Copy(path, path + ".corrupt", overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return false;
        }
    }
}

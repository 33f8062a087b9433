using System.Runtime.InteropServices;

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
        using (var file = OpenTemporary(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
            File.Replace(temporary, path, backupPath);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>
    /// A temporary file that cannot be opened, or a folder, a pipe or a device by its name, was left by something that went wrong
    /// before, and opening a pipe would wait for good. It is set aside as "*.tmp.N.stale", not deleted, so that the write goes on and
    /// nothing that somebody put there is lost. One that another process holds open is in use, not stale.
    /// </summary>
    private static FileStream OpenTemporary(string temporary)
    {
        SetAsideSpecialFile(temporary);
        try
        {
            return Open(temporary);
        }
        catch (Exception exception) when (IsFileFault(exception) && !IsInUse(exception)
                                           && (File.Exists(temporary) || Directory.Exists(temporary)))
        {
            SetAside(temporary);
            return Open(temporary);
        }
    }

    /// <summary>
    /// Moves a file, a folder or a link, itself and not what it names, to the first free "*.N.stale" beside it, and returns that
    /// path. Throws a file fault when it cannot.
    /// </summary>
    public static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.{n}.stale")
            .First(name => !File.Exists(name) && !Directory.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// For a file of the data folder, before it is opened: a pipe, a socket or a device in its place (<see cref="IsSpecialFile"/>)
    /// is set aside as "*.N.stale", not deleted, so that the file is missing and is written afresh. Null when there was none;
    /// otherwise the line for the log. Throws a file fault, as a refused open would, when it cannot be moved.
    /// </summary>
    /// <param name="toRead">
    /// The file is about to be read, so a link to one of those is set aside too: reading a device such as /dev/zero never ends.
    /// A link that a write goes through is left, since writing to a device ends at once, unless it names a pipe, whose opening waits.
    /// </param>
    public static string? SetAsideSpecialFile(string path, bool toRead = false)
    {
        var isInTheWay = IsSpecialFile(path, toRead) || (!toRead && TypeOf(path, throughLinks: true) == Pipe);
        if (!isInTheWay)
            return null;
        var name = Path.GetFileName(path);
        try
        {
            return $"{name} is not a file, and is set aside as {Path.GetFileName(SetAside(path))}.";
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            throw new IOException($"{name} is not a file, and could not be set aside: {exception.Message}", exception);
        }
    }

    /// <summary>Whether a file fault says that another process holds the file, on Linux, macOS or Windows.</summary>
    public static bool IsInUse(Exception exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    private static FileStream Open(string temporary) =>
        new(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    /// <summary>Copies a file that could not be read to "*.corrupt"; false when even that fails.</summary>
    public static bool KeepCorrupt(string path)
    {
        try
        {
            SetAsideSpecialFile(path + ".corrupt");
            File.Copy(path, path + ".corrupt", overwrite: true);
            return true;
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Whether a pipe, a socket or a device is in the path's place: opening one may wait for good for a process at its other end,
    /// and reading one may never end. A link is a link, whatever it names, unless <paramref name="throughLinks"/>. Only Linux
    /// tells; elsewhere false, and the file is opened as before.
    /// </summary>
    public static bool IsSpecialFile(string path, bool throughLinks = false) =>
        TypeOf(path, throughLinks) is Pipe or CharacterDevice or BlockDevice or Socket;

    private const int Pipe = 0x1000, CharacterDevice = 0x2000, BlockDevice = 0x6000, Socket = 0xC000;

    /// <summary>The type bits of the file's mode; 0 when the system does not tell, or when nothing is there.</summary>
    private static int TypeOf(string path, bool throughLinks)
    {
        // The file's type, and nothing else, is asked of the system; the buffer's layout is the same on every architecture.
        const int CurrentFolder = -100, NoFollow = 0x100, TypeOnly = 1, ModeOffset = 28, TypeBits = 0xF000;
        var status = new byte[256];
        if (!OperatingSystem.IsLinux() || GetStatus(CurrentFolder, path, throughLinks ? 0 : NoFollow, TypeOnly, status) != 0)
            return 0;
        return BitConverter.ToUInt16(status, ModeOffset) & TypeBits;
    }

    // Marshalled by the runtime, which spares the engine unsafe code.
    [DllImport("libc", EntryPoint = "statx")]
    private static extern int GetStatus(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
}

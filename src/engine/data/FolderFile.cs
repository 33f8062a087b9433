using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Scopeward.Engine;

/// <summary>
/// The one way in which a file of the data folder is opened, to read or to write. It never waits: a pipe, a socket, a device, or
/// a file whose reading would wait, is judged by the handle that was opened, not by its path, and set aside as "*.N.stale", never
/// read. A file far larger than anything the game writes is damage, judged before it is read. A write never goes through a link, or
/// into a file that has another name too. Only Linux tells these apart; elsewhere files are opened as the runtime opens them. Where
/// the system will not say what a path or a handle is, as a sandbox that refuses the call answers, the runtime tells a folder, a
/// link and what does not seek, and anything else is taken for a file.
/// </summary>
public static class FolderFile
{
    /// <summary>Bytes. The game writes nothing near this: a larger file is damage, and is not read.</summary>
    public const long LargestRead = 32 << 20;

    private const int Chunk = 64 << 10;

    /// <summary>
    /// The whole file; null when nothing is there, when a folder is there, which is left as it is, or when what is there is not a
    /// file. That is set aside, and <paramref name="onSetAside"/> is given the line for the log; without one, it is left where it
    /// is and never opened. Throws <see cref="InvalidDataException"/> when the file is larger than <see cref="LargestRead"/>, and
    /// a file fault when the system refuses, or when what is not a file cannot be set aside.
    /// </summary>
    public static byte[]? Read(string path, Action<string>? onSetAside)
    {
        if (!OperatingSystem.IsLinux())
            return ReadElsewhere(path);

        // Looked at first, so that a pipe or a device is never opened; the handle has the last word.
        switch (Posix.Stat(path, throughLinks: true))
        {
            case null or { Type: FileType.Folder }:
                return null;
            case { Type: not (FileType.File or FileType.Unknown) }:
                return NotAFile(path, onSetAside);
        }

        using var handle = Posix.Open(path, Posix.ReadOnly | Posix.NonBlocking, out var error);
        if (handle is null)
        {
            // A link that leads round in a circle names no file at all.
            return error is Posix.NoEntry or Posix.NotAFolder ? null
                : error == Posix.IsALink ? NotAFile(path, onSetAside)
                : throw Posix.Fault(error, path);
        }
        var status = Posix.Stat(handle);
        if (status.Type == FileType.Folder)
            return null;
        if (status.Type is not (FileType.File or FileType.Unknown))
            return NotAFile(path, onSetAside);
        if (status.Size > LargestRead)
            throw TooLarge(path, status.Size);

        using var bytes = new MemoryStream((int)status.Size);
        var chunk = new byte[Chunk];
        while (Posix.Read(handle, chunk, out error) is var count and not 0)
        {
            if (count < 0)
                return error == Posix.WouldWait ? NotAFile(path, onSetAside) : throw Posix.Fault(error, path);
            bytes.Write(chunk, 0, count);
            if (bytes.Length > LargestRead)
                throw TooLarge(path, bytes.Length);
        }
        return bytes.ToArray();
    }

    /// <summary>As <see cref="Read"/>, as text.</summary>
    public static string? ReadText(string path, Action<string>? onSetAside) => Read(path, onSetAside) is { } bytes ? Text(bytes) : null;

    /// <summary>As <see cref="ReadText"/>, line by line; none when there is no file.</summary>
    public static List<string> ReadLines(string path, Action<string>? onSetAside) => Lines(ReadText(path, onSetAside) ?? "");

    /// <summary>The bytes as text, told by their byte order mark as the runtime tells a file's.</summary>
    public static string Text(byte[] bytes) => new StreamReader(new MemoryStream(bytes), Encoding.UTF8, true).ReadToEnd();

    /// <summary>The text's lines, split as the runtime splits a file's.</summary>
    public static List<string> Lines(string text)
    {
        List<string> lines = [];
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
            lines.Add(line);
        return lines;
    }

    /// <summary>
    /// A new, empty file at the path, for this process alone: a temporary that is written and then renamed into place. A file that a
    /// kill left there is removed first; anything else there (a link, a folder, a pipe, a device) is set aside as "*.N.stale",
    /// not deleted, so that nothing that somebody put there is lost, and nothing it names is written.
    /// </summary>
    public static FileStream CreateNew(string path)
    {
        FolderClaim.Guard(path);
        if (!OperatingSystem.IsLinux())
            return CreateElsewhere(path);
        for (var isFirst = true; ; isFirst = false)
        {
            var handle = Posix.Open(path, Posix.WriteOnly | Posix.Create | Posix.Exclusive | Posix.NonBlocking, out var error);
            if (handle is not null)
                return new FileStream(handle, FileAccess.Write, bufferSize: 0);
            if (error != Posix.Exists || !isFirst)
                throw Posix.Fault(error, path);
            if (Posix.Stat(path, throughLinks: false) is { } status && IsAFileOfItsOwn(status))
                File.Delete(path);
            else
                SafeFile.SetAside(path);
        }
    }

    /// <summary>
    /// The file at the path, made if missing, to read and write in place, as the log and the outbox are. A link, a file that has
    /// another name too, a pipe, a socket or a device there is set aside first, and <paramref name="onSetAside"/> is given the line
    /// for the log. A folder there is not a file that can be written: a file fault.
    /// </summary>
    public static FileStream OpenInPlace(string path, Action<string> onSetAside)
    {
        FolderClaim.Guard(path);
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
        for (var isFirst = true; ; isFirst = false)
        {
            var handle = Posix.Open(path, Posix.ReadWrite | Posix.Create | Posix.NoLinks | Posix.NonBlocking, out var error);
            if (handle is not null && IsAFileOfItsOwn(Posix.Stat(handle)))
                return new FileStream(handle, FileAccess.ReadWrite, bufferSize: 0);
            handle?.Dispose();
            if (handle is null && error is not (Posix.IsALink or Posix.NoDevice or Posix.WouldWait))
                throw Posix.Fault(error, path);
            if (!isFirst)
                throw new IOException($"{Path.GetFileName(path)} is not a file.");
            onSetAside(SetAsideLine(path));
        }
    }

    /// <summary>
    /// Makes a folder of the data folder in which the game keeps files of its own, such as the outbox. Anything else in its place,
    /// a link to a folder elsewhere among them, is set aside first, and <paramref name="onSetAside"/> is given the line for the log,
    /// so that nothing is written into what it names.
    /// </summary>
    public static void CreateFolder(string path, Action<string> onSetAside)
    {
        FolderClaim.Guard(path);
        if (OperatingSystem.IsLinux() && Posix.Stat(path, throughLinks: false) is { Type: not (FileType.Folder or FileType.Unknown) })
            onSetAside(SetAsideLine(path, "a folder"));
        Directory.CreateDirectory(path);
    }

    /// <summary>
    /// Whether it is a file that has no other name. What the system will not tell of, and the runtime tells no more of than that it
    /// is neither a folder nor a link nor a pipe, is taken for one, as the runtime itself takes it.
    /// </summary>
    private static bool IsAFileOfItsOwn(Posix.Status status) => status is { Type: FileType.File, Links: 1 } or { Type: FileType.Unknown };

    /// <summary>What is not a file, set aside when a line can be told of it; either way the file counts as missing.</summary>
    private static byte[]? NotAFile(string path, Action<string>? onSetAside)
    {
        onSetAside?.Invoke(SetAsideLine(path));
        return null;
    }

    /// <summary>The line for the log; throws the fault that kept it in place, of the same kind, so that the reason is told true.</summary>
    private static string SetAsideLine(string path, string kind = "a file")
    {
        var name = Path.GetFileName(path);
        try
        {
            return $"{name} is not {kind}, and is set aside as {Path.GetFileName(SafeFile.SetAside(path))}.";
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            var message = $"{name} is not {kind}, and could not be set aside: {exception.Message}";
            throw exception is UnauthorizedAccessException
                ? new UnauthorizedAccessException(message, exception)
                : new IOException(message, exception) { HResult = exception.HResult };
        }
    }

    private static InvalidDataException TooLarge(string path, long size) =>
        new($"{Path.GetFileName(path)} holds {size >> 20} MiB, far more than the game ever writes, and is not read.");

    private static byte[]? ReadElsewhere(string path)
    {
        if (!File.Exists(path))
            return null;
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        if (file.Length > LargestRead)
            throw TooLarge(path, file.Length);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    private static FileStream CreateElsewhere(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception) && !SafeFile.IsInUse(exception) && Path.Exists(path))
        {
            SafeFile.SetAside(path);
            return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        }
    }
}

/// <summary>What the system says is at a path.</summary>
internal enum FileType
{
    /// <summary>The system did not tell.</summary>
    Unknown,
    File,
    Folder,
    Link,
    Pipe,
    Socket,
    Device,
}

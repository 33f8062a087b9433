using System.Text;
using System.Text.RegularExpressions;

namespace Scopeward.Engine;

/// <summary>
/// The console, kept in a file of bounded size. Safe on any thread; a folder that cannot be written costs only the file. The file
/// never takes the last space on its disk, which the saves need more.
/// </summary>
/// <param name="freeSpace">Bytes free on the file's disk; the system's figure when not given.</param>
public sealed partial class ConsoleLog(string path, TimeProvider clock, Func<long>? freeSpace = null) : IDisposable
{
    /// <summary>With less free space than this, lines go to the listeners only, and the file stops growing.</summary>
    public const long SpaceLeftForSaves = 16 << 20;

    private const int LargestFile = 1 << 20;
    private const int KeptWhenTheDiskIsFull = 8 << 10;

    // The file grows by less than this between two looks at the free space.
    private const int BytesBetweenLooks = 64 << 10;

    private readonly Lock _lock = new();
    private FileStream? _file;
    private bool _isClosed;
    private bool _isSpaceShort;
    private long _bytesSinceLook = BytesBetweenLooks;

    public event Action<LogEntry>? Written;

    [GeneratedRegex("</?(b|i|color|size|link)(=[^>]*)?>")]
    private static partial Regex RichText { get; }

    public void Info(string text) => Write(Severity.Info, text);

    public void Warning(string text) => Write(Severity.Warning, text);

    public void Error(string text) => Write(Severity.Error, text);

    public void Exception(Exception exception) => Write(Severity.Exception, exception.ToString());

    public void Write(Severity severity, string text)
    {
        var entry = new LogEntry(severity, RichText.Replace(text, ""));
        lock (_lock)
        {
            Written?.Invoke(entry);
            if (!_isClosed)
                Append(Line(entry));
        }
    }

    /// <summary>Runs a callback and logs what it throws; false if it threw.</summary>
    public bool Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception);
            return false;
        }
    }

    public bool Guard(Action callback) => Guard(callback, static each => each());

    /// <summary>Raises an event so that one failing listener does not starve the rest.</summary>
    public void GuardEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener);
    }

    public void GuardEach<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(value, listener);
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _isClosed = true;
            _file?.Dispose();
        }
    }

    private void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line);
        try
        {
            if (_file is null)
            {
                FolderClaim.Guard(path);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);

                // A pipe, a device or a link can be neither kept to size nor written safely: a fresh file takes its place, and says so first.
                var told = "";
                _file = FolderFile.OpenInPlace(path, setAside => told += Line(new(Severity.Warning, setAside)));
                if (!_file.CanSeek)
                    throw new IOException($"{Path.GetFileName(path)} is not a file.");
                _file.SetLength(0);
                bytes = [.. Encoding.UTF8.GetBytes(told), .. bytes];
            }

            if ((_bytesSinceLook += bytes.Length) >= BytesBetweenLooks)
                (_bytesSinceLook, _isSpaceShort) = (0, FreeSpace() < SpaceLeftForSaves);
            if (_isSpaceShort)
                return;
            if (_file.Length > LargestFile)
                KeepNewest(_file, LargestFile / 2);
            _file.Write(bytes);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            // The disk filled up faster than the looks above could tell: what the file holds goes back to the saves.
            _isClosed = true;
            if (SaveFailures.Classify(path, exception) == SaveFailure.DiskFull && _file is not null)
                Try(() => KeepNewest(_file, KeptWhenTheDiskIsFull));
        }
    }

    private string Line(LogEntry entry) => FormattableString.Invariant($"{clock.GetLocalNow():HH:mm:ss.fff} {entry}\n");

    private long FreeSpace()
    {
        long free = long.MaxValue;
        Try(() => free = freeSpace?.Invoke() ?? new DriveInfo(Path.GetDirectoryName(Path.GetFullPath(path))!).AvailableFreeSpace);
        return free;
    }

    private static void Try(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
        }
    }

    /// <summary>Cuts the file to about its last <paramref name="size"/> bytes, at a line's start.</summary>
    private static void KeepNewest(FileStream file, int size)
    {
        var tail = new byte[Math.Min(size, file.Length)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        file.SetLength(0);
        file.Write(tail.AsSpan(tail.IndexOf((byte)'\n') + 1));
    }
}

/// <summary>One console message, without its rich-text tags.</summary>
public readonly record struct LogEntry(Severity Severity, string Text)
{
    public override string ToString() => $"{Severity}: {Text}";
}

/// <summary>How bad a console message is.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
    Exception,
}

using System.Text;
using System.Text.RegularExpressions;

namespace Scopeward.Engine;

/// <summary>The console, kept in a file of bounded size. Safe on any thread; a folder that cannot be written costs only the file.</summary>
public sealed partial class ConsoleLog(string path, TimeProvider clock) : IDisposable
{
    private const int LargestFile = 1 << 20;

    private readonly Lock _lock = new();
    private FileStream? _file;
    private bool _isClosed;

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
                Append(FormattableString.Invariant($"{clock.GetLocalNow():HH:mm:ss.fff} {entry}\n"));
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
        try
        {
            if (_file is null)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                _file = new(path, FileMode.Create, FileAccess.ReadWrite, FileShare.Read, bufferSize: 0);
            }

            if (_file.Length > LargestFile)
                DropOlderHalf(_file);
            _file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            _isClosed = true;
        }
    }

    private static void DropOlderHalf(FileStream file)
    {
        var tail = new byte[LargestFile / 2];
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

namespace Scopeward.Engine;

/// <summary>Why the player's progress could not be written.</summary>
public enum SaveFailure
{
    /// <summary>The file system refused for a reason that it did not name.</summary>
    Refused,
    DiskFull,
    ReadOnly,

    /// <summary>A file stands where the data folder, or a folder above it, should be.</summary>
    NotAFolder,

    /// <summary>A link that leads nowhere stands where the data folder, or a folder above it, should be: its disk may not be attached.</summary>
    FolderLinkBroken,

    /// <summary>The data folder was deleted or moved, or another took its place, while the game ran: nothing more is saved in the launch.</summary>
    FolderChanged,

    /// <summary>The saved progress is there, but the system refuses to let it be read, so nothing is saved over it.</summary>
    ReadRefused,

    /// <summary>The saved progress is there, but the disk fails when it is read, so nothing is saved over it.</summary>
    ReadError,

    /// <summary>As <see cref="ReadRefused"/>, for a part of the progress in a file of its own: only that part is not saved.</summary>
    PartReadRefused,

    /// <summary>As <see cref="ReadError"/>, for a part of the progress in a file of its own: only that part is not saved.</summary>
    PartReadError,
}

/// <summary>
/// Collects the saves that failed, so that the player can be told once per kind of failure and not at every save. A save that
/// goes through ends the outage: a failure after it is told again. Main thread only.
/// </summary>
public sealed class SaveFailures(ConsoleLog log)
{
    // errno on Linux and macOS, then the HRESULTs of Windows.
    private static readonly int[] FullDisk = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] ReadOnlyFileSystem = [30, unchecked((int)0x80070013)];

    private readonly List<SaveFailure> _seen = [];

    // The lines logged since the last save that went through: a save that keeps failing, or many parts failing alike, log each once.
    private readonly HashSet<string> _logged = [];

    /// <summary>Raised the first time that each kind of failure happens since the last save that went through.</summary>
    public event Action<SaveFailure>? Found;

    /// <summary>Raised when a save goes through after failures to write: what was told of them is no longer true.</summary>
    public event Action? Ended;

    /// <summary>The failures told since the last save that went through; one that keeps the saved progress from being read stays.</summary>
    public IReadOnlyList<SaveFailure> Seen => _seen;

    /// <summary>Records that the file at <paramref name="path"/> could not be written, and logs the line unless it already has.</summary>
    public void Report(string path, Exception exception, string line)
    {
        if (_logged.Add(line))
            log.Error(line);
        Tell(Classify(path, exception));
    }

    /// <summary>Records that the saved progress could not be read, and so is left as it is for the rest of the launch.</summary>
    public void ReportUnreadable(Exception exception) =>
        Tell(exception is UnauthorizedAccessException ? SaveFailure.ReadRefused : SaveFailure.ReadError);

    /// <summary>As <see cref="ReportUnreadable"/>, for a part of the progress in a file of its own: the rest is saved on.</summary>
    public void ReportUnreadablePart(Exception exception) =>
        Tell(exception is UnauthorizedAccessException ? SaveFailure.PartReadRefused : SaveFailure.PartReadError);

    /// <summary>Whether the failure keeps saved progress from being read, which stays true for the rest of the launch.</summary>
    public static bool IsUnreadable(SaveFailure failure) =>
        failure is SaveFailure.ReadRefused or SaveFailure.ReadError or SaveFailure.PartReadRefused or SaveFailure.PartReadError;

    /// <summary>Records that a save went through, so that the next failure to write is told again.</summary>
    public void Succeeded()
    {
        _logged.Clear();
        if (_seen.RemoveAll(failure => !IsUnreadable(failure)) > 0)
            log.GuardEach(Ended);
    }

    private void Tell(SaveFailure failure)
    {
        if (_seen.Contains(failure))
            return;
        _seen.Add(failure);
        log.GuardEach(Found, failure);
    }

    public static SaveFailure Classify(string path, Exception exception)
    {
        if (exception is FolderClaimException claimed)
            return claimed.Failure;
        if (FullDisk.Contains(exception.HResult))
            return SaveFailure.DiskFull;
        if (exception is UnauthorizedAccessException || ReadOnlyFileSystem.Contains(exception.HResult))
            return SaveFailure.ReadOnly;
        return IsBelowAFile(path) ? SaveFailure.NotAFolder : SaveFailure.Refused;
    }

    private static bool IsBelowAFile(string path)
    {
        for (var folder = Path.GetDirectoryName(Path.GetFullPath(path)); !string.IsNullOrEmpty(folder); folder = Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(folder))
                return false;
            if (File.Exists(folder))
                return true;
        }
        return false;
    }
}

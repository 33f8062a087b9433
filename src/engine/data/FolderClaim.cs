using Microsoft.Win32.SafeHandles;

namespace Scopeward.Engine;

/// <summary>
/// The data folder as this launch found it: made if it was missing, and opened once, at start. The lock that keeps a second copy
/// off is taken on its handle, and the folder is told by it for the whole run. Before anything is written into the data folder,
/// the folder at its path must still be this one: where it is not (deleted, moved, or a disk attached over its path), nothing more
/// is written in the launch, and whatever stands at the path now is left alone. Where no folder could be made or opened at start,
/// nothing is written at all. Only Linux tells one folder from another; elsewhere only a folder that is gone counts as changed.
/// </summary>
public sealed class FolderClaim : IDisposable
{
    private readonly (ulong Device, ulong Inode)? _identity;

    // Why nothing may be written: no folder at start, or another one at the path since. Once set, it holds for the launch.
    private volatile FolderClaimException? _refusal;

    private FolderClaim(string path, SafeFileHandle? handle, (ulong, ulong)? identity, FolderClaimException? refusal) =>
        (Path, Handle, _identity, _refusal, IsHeld) = (path, handle, identity, refusal, refusal is null);

    public string Path { get; }

    /// <summary>The folder's own handle, on Linux; null where it could not be opened to be read, which also leaves it unlocked.</summary>
    public SafeFileHandle? Handle { get; }

    /// <summary>Whether a folder was made or found at start; without one, nothing is written in the launch.</summary>
    public bool IsHeld { get; }

    /// <summary>Makes the folder if it is missing, and holds it. Never throws a file fault: a folder it could not get is kept as the reason.</summary>
    public static FolderClaim Take(string path)
    {
        path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
        try
        {
            Directory.CreateDirectory(path);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            return new(path, null, null, new(Obstacle(path) ?? SaveFailures.Classify(path, exception),
                $"The data folder {path} could not be made, so nothing is saved in this launch: {exception.Message}"));
        }
        if (!OperatingSystem.IsLinux())
            return new(path, null, null, null);

        // A folder that may not be read can still be told by a handle that only names it; it cannot be locked.
        var error = 0;
        var handle = Posix.Open(path, Posix.ReadOnly, out _) ?? Posix.Open(path, Posix.NameOnly, out error);
        if (handle is null)
        {
            return new(path, null, null, new(SaveFailures.Classify(path, Posix.Fault(error, path)),
                $"The data folder {path} could not be opened, so nothing is saved in this launch."));
        }
        var status = Posix.Stat(handle);
        return new(path, handle, status.Inode == 0 ? null : (status.Device, status.Inode), null);
    }

    /// <summary>Whether the path lies in the folder.</summary>
    public bool Holds(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        var comparison = OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return full.Equals(Path, comparison)
            || full.StartsWith(Path, comparison) && full.Length > Path.Length && full[Path.Length] == System.IO.Path.DirectorySeparatorChar;
    }

    /// <summary>
    /// Throws <see cref="FolderClaimException"/>, a file fault, when nothing may be written into the folder: none was held at start,
    /// or the folder at its path is no longer the one that was.
    /// </summary>
    public void Ensure()
    {
        if (_refusal is { } refusal)
            throw refusal;
        if (Change() is { } change)
        {
            throw _refusal = new(SaveFailure.FolderChanged,
                $"The data folder {Path} is no longer the one that this launch read, {change}: nothing more is saved in this launch.");
        }
    }

    /// <summary>
    /// How the folder at the path differs from the one held; null while it is that one. Where the system will not tell one folder
    /// from another (not Linux, or a sandbox that refuses to say), only a folder that is gone counts as changed.
    /// </summary>
    private string? Change()
    {
        const string isGone = "which is gone";
        if (!OperatingSystem.IsLinux())
            return Directory.Exists(Path) ? null : isGone;
        return Posix.Stat(Path, throughLinks: true) switch
        {
            null => isGone,
            { Inode: not 0 } now when _identity is { } identity && (now.Device, now.Inode) != identity => "and another stands in its place",
            _ => null,
        };
    }

    /// <summary>Where the path lies in the data folder of the app that runs on this thread, <see cref="Ensure"/>s it.</summary>
    internal static void Guard(string path)
    {
        if (App.Running?.Folder is { } claim && claim.Holds(path))
            claim.Ensure();
    }

    public void Dispose() => Handle?.Dispose();

    /// <summary>
    /// What stands in the place of the folder, or of one above it: a file, or a link that leads nowhere, which is most likely to a
    /// disk that is not attached. None where the nearest thing on the way up is a folder.
    /// </summary>
    private static SaveFailure? Obstacle(string path)
    {
        for (var folder = path; !string.IsNullOrEmpty(folder); folder = System.IO.Path.GetDirectoryName(folder))
        {
            if (Directory.Exists(folder))
                return null;
            if (LeadsNowhere(folder))
                return SaveFailure.FolderLinkBroken;
            if (File.Exists(folder))
                return SaveFailure.NotAFolder;
        }
        return null;
    }

    private static bool LeadsNowhere(string path)
    {
        var link = new FileInfo(path);
        try
        {
            return link.LinkTarget is not null && link.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true };
        }
        catch (IOException)
        {
            // Links that lead round in a circle.
            return true;
        }
    }
}

/// <summary>Nothing may be written into the data folder, for the reason that <see cref="Failure"/> tells.</summary>
public sealed class FolderClaimException(SaveFailure failure, string message) : IOException(message)
{
    public SaveFailure Failure { get; } = failure;
}

using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Scopeward.Desktop;

/// <summary>
/// Keeps a second copy of the game off the data folder, which it holds for the launch: the lock is taken on the handle by which the
/// game tells its folder, so that it guards the very folder that the game reads and writes. The system lets go of it when the
/// process dies.
/// </summary>
public sealed partial class FolderLock : IDisposable
{
    private readonly IDisposable? _held;

    private FolderLock(FolderClaim folder, IDisposable? held) => (Folder, _held) = (folder, held);

    /// <summary>The data folder, made if it was missing, as this launch holds it.</summary>
    public FolderClaim Folder { get; }

    /// <summary>
    /// None when another copy holds the folder. A folder that cannot be made or opened needs no guarding, since nothing is written
    /// into it, and is granted without a lock; so is one whose system cannot lock it.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        var claim = FolderClaim.Take(folder);
        var held = !claim.IsHeld ? new FolderLock(claim, null)
            : OperatingSystem.IsLinux() ? LockHandle(claim, claim.Handle)
            : OperatingSystem.IsMacOS() ? TakeFolder(claim)
            : LockFile.TryTake(claim);
        if (held is null)
            claim.Dispose();
        return held;
    }

    public void Dispose()
    {
        _held?.Dispose();
        Folder.Dispose();
    }

    /// <summary>On macOS, which tells no folder from another, the folder is opened by its path for the lock alone.</summary>
    private static FolderLock? TakeFolder(FolderClaim folder)
    {
        var descriptor = Open(folder.Path, ReadOnly | CloseOnExecOnMacOs);
        return descriptor < 0 ? new FolderLock(folder, null) : LockHandle(folder, new SafeFileHandle(descriptor, ownsHandle: true), owns: true);
    }

    /// <summary>
    /// The lock is on the folder's own handle, held by every copy of every account for its whole run. Nothing is created for it, so
    /// nothing that sits in the folder is in its way, and two copies started at the same moment cannot both pass. Whether the folder
    /// can be written makes no difference. The handle is not handed to the processes that the game starts, which may outlive it.
    /// </summary>
    /// <param name="owns">Whether the lock closes the handle when it goes; the folder's own handle goes with the folder.</param>
    private static FolderLock? LockHandle(FolderClaim folder, SafeFileHandle? handle, bool owns = false)
    {
        if (handle is null)
            return new FolderLock(folder, null);
        if (Lock(handle, Exclusive | NotWaiting) == 0)
            return new FolderLock(folder, owns ? handle : null);

        var isHeld = Marshal.GetLastPInvokeError() == (OperatingSystem.IsMacOS() ? WouldWaitOnMacOs : WouldWaitOnLinux);
        if (owns)
            handle.Dispose();
        return isHeld ? null : new FolderLock(folder, null);
    }

    private const int ReadOnly = 0, CloseOnExecOnMacOs = 0x1000000;
    private const int Exclusive = 2, NotWaiting = 4;
    private const int WouldWaitOnLinux = 11, WouldWaitOnMacOs = 35;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);

    /// <summary>Where the folder's handle cannot be locked: an exclusively opened "running.lock" in it.</summary>
    private static class LockFile
    {
        private const string FileName = "running.lock";

        /// <summary>
        /// A folder that cannot be written needs no guarding, and is granted. A folder or a link by the lock's name is set aside
        /// first, as a stale temporary is: a folder cannot be locked, and a link would have the lock taken on whatever it names. So
        /// is a lock file that this account may not open, left by a run as another.
        /// </summary>
        public static FolderLock? TryTake(FolderClaim folder)
        {
            var path = Path.Combine(folder.Path, FileName);
            try
            {
                if (Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
                    TrySetAside(path);
                return new FolderLock(folder, Open(path));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return SafeFile.IsInUse(exception) ? null : new FolderLock(folder, null);
            }
        }

        private static FileStream Open(string path)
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
}

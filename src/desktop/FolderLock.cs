using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Scopeward.Desktop;

/// <summary>Keeps a second copy of the game off the data folder. The system lets go of it when the process dies.</summary>
public sealed partial class FolderLock : IDisposable
{
    private readonly IDisposable? _held;

    private FolderLock(IDisposable? held) => _held = held;

    /// <summary>
    /// None when another copy holds the folder. A folder that cannot be created or opened needs no guarding, and is granted without a
    /// lock; so is one whose system cannot lock it.
    /// </summary>
    public static FolderLock? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            return new FolderLock(null);
        }
        return OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? TakeFolder(folder) : LockFile.TryTake(folder);
    }

    public void Dispose() => _held?.Dispose();

    /// <summary>
    /// The lock is on the folder's own handle, held by every copy of every account for its whole run. Nothing is created for it, so
    /// nothing that sits in the folder is in its way, and two copies started at the same moment cannot both pass. Whether the folder
    /// can be written makes no difference. The handle is not handed to the processes that the game starts, which may outlive it.
    /// </summary>
    private static FolderLock? TakeFolder(string folder)
    {
        var descriptor = Open(folder, ReadOnly | (OperatingSystem.IsMacOS() ? CloseOnExecOnMacOs : CloseOnExecOnLinux));
        if (descriptor < 0)
            return new FolderLock(null);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Lock(handle, Exclusive | NotWaiting) == 0)
            return new FolderLock(handle);

        var isHeld = Marshal.GetLastPInvokeError() == (OperatingSystem.IsMacOS() ? WouldWaitOnMacOs : WouldWaitOnLinux);
        handle.Dispose();
        return isHeld ? null : new FolderLock(null);
    }

    private const int ReadOnly = 0, CloseOnExecOnLinux = 0x80000, CloseOnExecOnMacOs = 0x1000000;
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
        public static FolderLock? TryTake(string folder)
        {
            var path = Path.Combine(folder, FileName);
            try
            {
                if (Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
                    TrySetAside(path);
                return new FolderLock(Open(path));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                return SafeFile.IsInUse(exception) ? null : new FolderLock(null);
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

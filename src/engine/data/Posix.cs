using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Scopeward.Engine;

/// <summary>
/// The few calls of Linux's C library that the runtime does not offer: opening without waiting and without following a link,
/// asking what a handle is, and renaming without replacing. Marshalled by the runtime, which spares the engine unsafe code.
/// Linux only; the numbers are Linux's.
/// </summary>
internal static class Posix
{
    public const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2, Create = 0x40, Exclusive = 0x80, NonBlocking = 0x800;

    /// <summary>A handle that only names what it opened, which needs no right to read it.</summary>
    public const int NameOnly = 0x200000;
    private const int CloseOnExec = 0x80000;

    /// <summary>The system's error numbers; <see cref="IsALink"/> is a link where none may be followed, or links in a circle.</summary>
    public const int NoEntry = 2, NoDevice = 6, WouldWait = 11, Refused = 13, Exists = 17, NotAFolder = 20, IsALink = 40;
    private const int NotPermitted = 1, Invalid = 22, NotImplemented = 38, Interrupted = 4;

    /// <summary>Where the system keeps this flag differs between processor families.</summary>
    public static int NoLinks => RuntimeInformation.ProcessArchitecture
        is Architecture.Arm or Architecture.Arm64 or Architecture.Armv6 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    /// <summary>What a path or a handle is; the device and the inode tell one folder from another.</summary>
    public readonly record struct Status(FileType Type, long Size, int Links, ulong Device = 0, ulong Inode = 0);

    /// <summary>A handle, or null with the system's error number.</summary>
    public static SafeFileHandle? Open(string path, int flags, out int error)
    {
        const int ReadableByAll = 0x1B6; // before the umask
        int descriptor;
        do
            descriptor = OpenFile(path, flags | CloseOnExec, ReadableByAll);
        while (descriptor < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        error = descriptor < 0 ? Marshal.GetLastPInvokeError() : 0;
        return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>
    /// What is at the path; null when nothing is. Where statx is refused, what the runtime tells: a folder, a link where links are
    /// not followed, and otherwise an unknown type. The type is unknown too when the system would not say.
    /// </summary>
    public static Status? Stat(string path, bool throughLinks)
    {
        const int CurrentFolder = -100, NoFollow = 0x100;
        var buffer = new byte[StatusBytes];
        return GetStatus(CurrentFolder, path, throughLinks ? 0 : NoFollow, buffer, out var error) ? Decode(buffer)
            : error is NoEntry or NotAFolder ? null
            : error is NotPermitted or NotImplemented ? AsTheRuntimeTells(path, throughLinks)
            : Untold;
    }

    /// <summary>
    /// What the handle is. Where statx is refused, what the runtime tells: a folder, what does not seek (a pipe, a socket, a
    /// terminal) as a pipe, and otherwise an unknown type with its length. The type is unknown too when the system would not say.
    /// </summary>
    public static Status Stat(SafeFileHandle handle)
    {
        const int EmptyPath = 0x1000;
        var buffer = new byte[StatusBytes];
        return GetStatus((int)handle.DangerousGetHandle(), "", EmptyPath, buffer, out var error) ? Decode(buffer)
            : error is NotPermitted or NotImplemented ? AsTheRuntimeTells(handle)
            : Untold;
    }

    /// <summary>Bytes read into the buffer's start, 0 at the end, or -1 with the system's error number.</summary>
    public static int Read(SafeFileHandle handle, byte[] buffer, out int error)
    {
        nint count;
        do
            count = ReadFile((int)handle.DangerousGetHandle(), buffer, buffer.Length);
        while (count < 0 && Marshal.GetLastPInvokeError() == Interrupted);
        error = count < 0 ? Marshal.GetLastPInvokeError() : 0;
        return (int)count;
    }

    /// <summary>Renames the path itself, never what a link names, and never over something at the new name: false when one is there.</summary>
    public static bool RenameWithoutReplacing(string from, string to)
    {
        const int CurrentFolder = -100, NoReplace = 1;
        if (RenameAt(CurrentFolder, from, CurrentFolder, to, NoReplace) == 0)
            return true;
        var error = Marshal.GetLastPInvokeError();
        if (error is Invalid or NotImplemented)
        {
            // A file system that cannot promise not to replace: the name is looked at first, and the folder is this copy's alone.
            if (Path.Exists(to))
                return false;
            if (Rename(from, to) == 0)
                return true;
            error = Marshal.GetLastPInvokeError();
        }
        return error == Exists ? false : throw Fault(error, from);
    }

    /// <summary>The exception that the runtime throws for the error number, naming the file.</summary>
    public static Exception Fault(int error, string path)
    {
        var message = $"{Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(error)}.";
        return error switch
        {
            Refused or NotPermitted => new UnauthorizedAccessException(message),
            NoEntry => new FileNotFoundException(message, path),
            _ => new IOException(message, error),
        };
    }

    // statx: the type, the number of names, the inode and the size; the device comes always. The buffer's layout is the same on
    // every processor family.
    private const int StatusBytes = 256;
    private const uint Wanted = 0x1 | 0x4 | 0x100 | 0x200;
    private static readonly Status Untold = new(FileType.Unknown, 0, 0);

    private static bool GetStatus(int folder, string path, int flags, byte[] buffer, out int error)
    {
        if (StatusRefusal.Error is not 0 and var refused)
        {
            error = refused;
            return false;
        }
        var isTold = GetStatus(folder, path, flags, Wanted, buffer) == 0;
        error = isTold ? 0 : Marshal.GetLastPInvokeError();
        return isTold;
    }

    // The runtime asks the system by other calls, which a filter that refuses statx still lets through, but it tells less: not a
    // pipe from a file by its path, nor the number of names.
    private static Status? AsTheRuntimeTells(string path, bool throughLinks)
    {
        try
        {
            var attributes = File.GetAttributes(path);
            return attributes.HasFlag(FileAttributes.ReparsePoint) && !throughLinks ? new(FileType.Link, 0, 0)
                : attributes.HasFlag(FileAttributes.Directory) ? new(FileType.Folder, 0, 0)
                : Untold;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception is FileNotFoundException or DirectoryNotFoundException ? null : Untold;
        }
    }

    private static Status AsTheRuntimeTells(SafeFileHandle handle)
    {
        try
        {
            return File.GetAttributes(handle).HasFlag(FileAttributes.Directory) ? new(FileType.Folder, 0, 0)
                : new(FileType.Unknown, RandomAccess.GetLength(handle), 0);
        }
        catch (NotSupportedException)
        {
            // What cannot seek: a pipe, a socket or a terminal.
            return new(FileType.Pipe, 0, 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Untold;
        }
    }

    private static Status Decode(byte[] buffer)
    {
        const int LinksOffset = 16, ModeOffset = 28, InodeOffset = 32, SizeOffset = 40, DeviceOffset = 136;
        var type = (BitConverter.ToUInt16(buffer, ModeOffset) & 0xF000) switch
        {
            0x8000 => FileType.File,
            0x4000 => FileType.Folder,
            0xA000 => FileType.Link,
            0x1000 => FileType.Pipe,
            0xC000 => FileType.Socket,
            0x2000 or 0x6000 => FileType.Device,
            _ => FileType.Unknown,
        };
        var device = (ulong)BitConverter.ToUInt32(buffer, DeviceOffset) << 32 | BitConverter.ToUInt32(buffer, DeviceOffset + 4);
        return new(type, BitConverter.ToInt64(buffer, SizeOffset), BitConverter.ToInt32(buffer, LinksOffset), device,
            BitConverter.ToUInt64(buffer, InodeOffset));
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", EntryPoint = "read", SetLastError = true)]
    private static extern nint ReadFile(int descriptor, [Out] byte[] buffer, nint count);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int GetStatus(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);

    [DllImport("libc", EntryPoint = "renameat2", SetLastError = true)]
    private static extern int RenameAt(int fromFolder, [MarshalAs(UnmanagedType.LPUTF8Str)] string from, int toFolder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string to, uint flags);

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int Rename([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);
}

using System.Runtime.InteropServices;

namespace Scopeward.Desktop;

/// <summary>Tunes the C library's allocator for the software driver.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    /// <summary>The driver frees and takes back megabytes every frame; handing them to the system each time is slow.</summary>
    public static void KeepFreedMemory() => OnGnu(() =>
    {
        SetOption(TrimThreshold, 1 << 30);
        SetOption(TopPad, 64 << 20);
    });

    /// <summary>Hands back what is free now.</summary>
    public static void Trim() => OnGnu(() => Trim(0));

    private static void OnGnu(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // Only the GNU C library has these calls, and only it needs them.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint pad);
}

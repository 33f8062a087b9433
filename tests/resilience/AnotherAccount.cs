using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Runtime.Versioning;

namespace Scopeward.Tests.Resilience;

/// <summary>
/// Files left by a run as another account: owned by nobody, readable by their owner alone. While it lasts, the calling thread loses
/// the right to read past file permissions, so that a test run as the administrator is refused them like any other player. Linux only.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed partial class AnotherAccount : IDisposable
{
    private const uint CapabilitiesVersion3 = 0x20080522;
    private const int ReadPastPermissions = 1 << 1 | 1 << 2;
    private const int Nobody = 65534;

    private readonly nint _header = Marshal.AllocHGlobal(8);
    private readonly nint _data = Marshal.AllocHGlobal(24);
    private readonly int _effective;

    private AnotherAccount()
    {
        Marshal.WriteInt32(_header, 0, unchecked((int)CapabilitiesVersion3));
        Marshal.WriteInt32(_header, 4, 0);
        Check(GetCapabilities(_header, _data));
        _effective = Marshal.ReadInt32(_data, 0);
        Marshal.WriteInt32(_data, 0, _effective & ~ReadPastPermissions);
        Check(SetCapabilities(_header, _data));
    }

    /// <summary>Whether a test can be refused a file here: only an administrator on Linux can stand in for another account.</summary>
    [SupportedOSPlatformGuard("linux")]
    public static bool CanStandIn => OperatingSystem.IsLinux() && Environment.UserName == "root";

    /// <summary>Hands the files to the other account.</summary>
    public static void Owns(params string[] files)
    {
        foreach (var file in files)
        {
            using (var chown = Process.Start("chown", [$"{Nobody}:{Nobody}", file]))
                chown.WaitForExit();
            File.SetUnixFileMode(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    /// <summary>Until it is disposed, the calling thread reads and writes files as a player who is not their owner.</summary>
    public static AnotherAccount Refuses() => new();

    /// <summary>The owner, mode and content of a file, or where a link points, to tell whether anything wrote over it.</summary>
    public static string Describe(string file)
    {
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-c", "%u %a", file]) { RedirectStandardOutput = true })!;
        var owner = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        var content = new FileInfo(file).LinkTarget is { } target
            ? "-> " + target
            : Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
        return $"{owner} {content}";
    }

    public void Dispose()
    {
        Marshal.WriteInt32(_data, 0, _effective);
        Check(SetCapabilities(_header, _data));
        Marshal.FreeHGlobal(_header);
        Marshal.FreeHGlobal(_data);
    }

    private static void Check(int result)
    {
        if (result != 0)
            throw new InvalidOperationException($"The thread's capabilities could not be changed: error {Marshal.GetLastPInvokeError()}.");
    }

    [LibraryImport("libc", EntryPoint = "capget", SetLastError = true)]
    private static partial int GetCapabilities(nint header, nint data);

    [LibraryImport("libc", EntryPoint = "capset", SetLastError = true)]
    private static partial int SetCapabilities(nint header, nint data);
}

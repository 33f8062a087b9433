using System.Diagnostics;

namespace Scopeward.Tests.Resilience;

/// <summary>The full disk under the save tests: a write in the room made for it never fails by chance.</summary>
public sealed class FullDiskTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("scopeward-");

    public void Dispose() => _folder.Delete(recursive: true);

    // A deleted file's space comes back only once nothing holds the file, and in a full run it came back a moment late. Here another
    // process holds the filler for as long as the test lasts.
    [Fact]
    public void RoomMadeIsThereAtOnceWhileAnotherProcessStillHoldsTheFiller()
    {
        var copy = Path.Combine(_folder.FullName, "copy");
        using var disk = FullDisk.Over(_folder.FullName);
        var holds = new ProcessStartInfo("sh", ["-c", "exec 3<\"$0\"; echo held; exec sleep 600", Path.Combine(_folder.FullName, ".filler")])
        {
            RedirectStandardOutput = true,
        };
        using var holder = Process.Start(holds)!;
        try
        {
            Assert.Equal("held", holder.StandardOutput.ReadLine());
            disk.WithRoom(() => File.WriteAllBytes(copy, new byte[768 << 10]));
            Assert.Throws<IOException>(() => File.WriteAllBytes(copy + ".more", new byte[4 << 10]));
        }
        finally
        {
            holder.Kill();
            holder.WaitForExit();
        }
    }
}

using System.Diagnostics;
using _Scopeward.Scripts.Config;
using Scopeward.Tests.Resilience;
using SkiaSharp;

namespace Scopeward.Tests.Desktop;

public sealed class ExecutableTests
{
    [Fact]
    public void WithoutADisplayItSaysSoInOneLineAndFails()
    {
        using var desktop = new VirtualDesktop(withDisplay: false);
        var game = desktop.StartGame();

        Assert.Equal(1, VirtualDesktop.ExitCodeOf(game));
        Assert.Equal("Scopeward needs a display, and found none.\n", game.StandardError.ReadToEnd());
    }

    [Fact]
    public void ARealClickOnTheConsentPromptLeadsToASunlitTown()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame();

        // A headless twin of the same size knows where the button is.
        using var twin = new Host { ShowsPrompts = true };
        using (var window = desktop.Screenshot())
            twin.App.Screen.Resize(window.Width, window.Height);
        twin.Launch().WaitFor("Consent/Ok");
        twin.Run(1);
        var button = twin.Widget("Consent/Ok").ScreenRect;

        var besideLabel = new Vector2(button.X + button.Height / 2, button.Center.Y);
        desktop.Await(picture => IsGreen(picture.GetPixel((int)besideLabel.X, picture.Height - (int)besideLabel.Y)));
        Assert.False(ShowsTown(desktop.Screenshot()));

        // A prompt takes no click until it has opened, and its button shows before that.
        desktop.Await(picture =>
        {
            desktop.Mouse(button.Center, "click 1");
            return ShowsTown(picture);
        });

        desktop.Signal(game, "TERM");
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(game));
        Assert.DoesNotContain("Exception", File.ReadAllText(Path.Combine(desktop.DataFolder, "game.log")));
    }

    [Theory]
    [InlineData(false)] // the player presses the box's button
    [InlineData(true)] // the system asks it to quit while its box is up
    public void ASecondCopyIsTurnedAwayAndATerminationRequestQuitsCleanly(bool askedToQuit)
    {
        using var desktop = new VirtualDesktop();
        var first = desktop.StartGame();
        Assert.NotEmpty(desktop.Window);

        var second = desktop.StartGame();
        if (askedToQuit)
        {
            desktop.AwaitMessageBox();
            desktop.Signal(second, "TERM");
        }
        else
            desktop.AnswerMessageBox();
        Assert.Equal(1, VirtualDesktop.ExitCodeOf(second));
        Assert.Contains("already running", second.StandardError.ReadToEnd());

        desktop.Signal(first, "TERM");
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(first));
    }

    // Both copies ask for the folder at their start, long before either shows a window, and the one turned away says so at once:
    // a time-out while waiting for it means that both run.
    [Fact]
    public async Task OfTwoCopiesStartedTogetherOneIsTurnedAwayWhateverSitsWhereTheLockWas()
    {
        const int pairs = 3;
        for (var pair = 0; pair < pairs; pair++)
        {
            using var desktop = new VirtualDesktop();
            var obstacle = Directory.CreateDirectory(Path.Combine(desktop.DataFolder, "running.lock")).FullName;
            Process[] copies = [desktop.StartGame(), desktop.StartGame()];
            var saysSo = copies.Select(SaysAlreadyRunning).ToArray();

            var first = await Task.WhenAny(saysSo).WaitAsync(VirtualDesktop.Patience, TestContext.Current.CancellationToken);
            Assert.True(await first, $"Pair {pair}: a copy ended, and was not turned away.");
            var running = first == saysSo[0] ? 1 : 0;
            desktop.AwaitLog(" is registered ");
            desktop.Signal(copies[running], "TERM");
            Assert.Equal(0, VirtualDesktop.ExitCodeOf(copies[running]));
            Assert.False(await saysSo[running]);
            Assert.True(Directory.Exists(obstacle));
            Assert.Equal([obstacle], Directory.GetFileSystemEntries(desktop.DataFolder, "running.lock*"));
        }

        static async Task<bool> SaysAlreadyRunning(Process copy)
        {
            while (await copy.StandardError.ReadLineAsync() is { } line)
            {
                if (line.Contains("already running", StringComparison.Ordinal))
                    return true;
            }
            return false;
        }
    }

    // Opening a pipe waits for a process at its other end, and a log that does not seek cannot be kept to size.
    [Theory]
    [InlineData("preferences.json")] // the launch starts from the backup
    [InlineData("preferences.json.bak")]
    [InlineData("game.log")]
    public void APipeInTheDataFolderIsSetAsideAndTheGameStillReachesALevel(string name)
    {
        using var desktop = new VirtualDesktop();
        var pipe = ReachALevelWithAPipeAt(desktop, name);

        Assert.True(NamedPipe.IsAt(pipe + ".1.stale"));
        Assert.True(File.Exists(pipe) && !NamedPipe.IsAt(pipe));
        Assert.Contains($"{name} is not a file, and is set aside as {name}.1.stale.", desktop.ReadLog());
    }

    // The lock is taken on the folder itself, so what an earlier version left by the lock file's name is never opened.
    [Fact]
    public void APipeWhereTheLockFileWasIsLeftAloneAndTheGameStillReachesALevel()
    {
        using var desktop = new VirtualDesktop();
        var pipe = ReachALevelWithAPipeAt(desktop, "running.lock");

        Assert.True(NamedPipe.IsAt(pipe));
        Assert.False(Path.Exists(pipe + ".1.stale"));
    }

    /// <summary>Launches the game with a pipe in the place of a file of the data folder, to level 3, and asks it to quit there.</summary>
    private static string ReachALevelWithAPipeAt(VirtualDesktop desktop, string name)
    {
        var pipe = WithProgressBut(desktop, name);
        NamedPipe.Make(pipe);

        var game = desktop.StartGame();
        desktop.AwaitLog("GameManager : Start Game : 3");
        desktop.Signal(game, "TERM");
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(game));
        return pipe;
    }

    /// <summary>
    /// A file far larger than any the game writes is not read, so that it costs neither the launch nor the memory, and a file whose
    /// reading waits for the kernel's next message holds nothing up.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", Huge)] // the launch starts from the backup
    [InlineData("preferences.json.bak", Huge)]
    [InlineData("platform.json", Huge)]
    [InlineData("remote-config.json", Huge)]
    [InlineData("preferences.json", "/proc/kmsg")]
    public void AHugeOrAWaitingFileNeitherHoldsUpNorSwellsTheGame(string name, string kind)
    {
        Assert.SkipWhen(kind != Huge && Environment.UserName != "root", "Only the administrator may open the kernel's messages.");
        using var desktop = new VirtualDesktop();
        var path = WithProgressBut(desktop, name);
        if (kind == Huge)
        {
            // Sparse: it takes no room on the disk.
            using var file = File.Create(path);
            file.SetLength(1100L << 20);
        }
        else
        {
            File.CreateSymbolicLink(path, kind);
        }

        var game = desktop.StartGame();
        desktop.AwaitLog("GameManager : Start Game : 3");
        var peak = PeakMegabytes(game);
        desktop.Signal(game, "TERM");

        Assert.Equal(0, VirtualDesktop.ExitCodeOf(game));
        Assert.InRange(peak, 1, 1000);
    }

    private const string Huge = "1.1 GB";

    // Some sandboxes' filters refuse statx, which the game calls, and the runtime does not, to tell a file from what is not one:
    // every launch would set the saves and the log aside and start a new game. A signal sent to strace stays with it, so the
    // game is signalled itself.
    [Fact]
    public void WhereTheSystemRefusesToSayWhatAFileIsTheGameReadsItsProgressAndSetsNothingAside()
    {
        Assert.SkipUnless(CanTrace(), "strace cannot trace a program here: the system refuses it.");
        using var desktop = new VirtualDesktop();
        WithProgressBut(desktop);

        var tracer = desktop.StartGameUnder("strace", "-f -o /dev/null -e trace=statx -e inject=statx:error=EPERM");
        desktop.AwaitLog("GameManager : Start Game : 3");
        desktop.Signal(TracedBy(tracer), "TERM");
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(tracer));

        Assert.Empty(Directory.GetFileSystemEntries(desktop.DataFolder, "*.stale", SearchOption.AllDirectories));
        foreach (var save in (string[])["preferences.json", "preferences.json.bak"])
        {
            using var twin = new Host();
            File.Copy(Path.Combine(desktop.DataFolder, save), Path.Combine(twin.DataFolder, "preferences.json"));
            twin.Restart().LaunchToGame();
            Assert.Equal((save, 3), (save, GameConfig.LevelNumber));
        }
    }

    private static bool CanTrace()
    {
        using var strace = Process.Start(new ProcessStartInfo("strace", ["-o", "/dev/null", "true"]) { RedirectStandardError = true })!;
        strace.WaitForExit();
        return strace.ExitCode == 0;
    }

    /// <summary>The one program that the tracer started.</summary>
    private static Process TracedBy(Process tracer) =>
        Process.GetProcessById(int.Parse(File.ReadAllText($"/proc/{tracer.Id}/task/{tracer.Id}/children").Trim()));

    /// <summary>
    /// The path of the named file in a data folder whose saves hold progress to the level; the file itself, if one is named, is left
    /// out.
    /// </summary>
    internal static string WithProgressBut(VirtualDesktop desktop, string name = "", int level = 3)
    {
        using (var twin = new Host())
        {
            // Progress that tells itself from a first launch, which would stop at the consent prompt.
            twin.LaunchToGame();
            GameConfig.LevelNumber = level;
            twin.App.Dispose();
            Directory.CreateDirectory(desktop.DataFolder);
            foreach (var file in ((string[])["preferences.json", "preferences.json.bak"]).Where(file => file != name))
                File.Copy(Path.Combine(twin.DataFolder, "preferences.json"), Path.Combine(desktop.DataFolder, file));
        }
        return Path.Combine(desktop.DataFolder, name);
    }

    /// <summary>The most memory that the process has held at once, as the system counts it.</summary>
    private static int PeakMegabytes(Process process) =>
        int.Parse(File.ReadLines($"/proc/{process.Id}/status").Single(line => line.StartsWith("VmHWM:")).Split(' ', StringSplitOptions.RemoveEmptyEntries)[1])
        / 1024;

    private static bool IsGreen(SKColor color) => color.Green > 150 && color.Green > color.Red + 40 && color.Green > color.Blue + 40;

    // Blue above and warm walls below it: the sky, the scenery, the light, and the picture the right way up.
    private static bool ShowsTown(SKBitmap picture)
    {
        var pixels = picture.Pixels;
        var (top, middle) = (pixels[..(pixels.Length / 4)], pixels[(pixels.Length / 3)..(pixels.Length * 2 / 3)]);
        return top.Count(color => color.Blue > 200 && color.Blue > color.Red + 60) > top.Length / 10
            && middle.Count(color => color.Red > 180 && color.Red > color.Blue + 50) > middle.Length / 10
            && middle.Distinct().Count() > 5000;
    }
}

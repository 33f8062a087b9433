namespace Scopeward.Tests.Desktop;

public sealed class ExecutableTests
{
    [Fact]
    public void Without_a_display_it_says_so_in_one_line_and_fails()
    {
        using var desktop = new VirtualDesktop(withDisplay: false);
        var game = desktop.StartGame();

        Assert.Equal(1, VirtualDesktop.ExitCodeOf(game));
        Assert.Equal("Scopeward needs a display, and found none.\n", game.StandardError.ReadToEnd());
    }

    [Fact]
    public void A_second_copy_is_turned_away_and_a_termination_request_quits_cleanly()
    {
        using var desktop = new VirtualDesktop();
        var first = desktop.StartGame();
        Assert.NotEmpty(desktop.Window);

        var second = desktop.StartGame();
        Assert.Equal(1, VirtualDesktop.ExitCodeOf(second));
        Assert.Contains("already running", second.StandardError.ReadToEnd());

        desktop.Signal(first, "TERM");
        Assert.Equal(0, VirtualDesktop.ExitCodeOf(first));
    }
}

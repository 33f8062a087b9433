using System.Globalization;
using Scopeward.Engine.UI;

namespace Scopeward.Platform.Ads;

/// <summary>A full-screen house ad. It holds the game's time and input for as long as it shows.</summary>
public sealed class FullScreenAdPage : Component
{
    private IDisposable[] _holds = [];
    private Routine? _countDown;

    /// <summary>The countdown has run out.</summary>
    internal event Action? Finished;

    internal event Action? Closed;

    /// <summary>The length of the countdown, in real time.</summary>
    public required float Seconds { get; init; }

    public required HouseAdPoster Poster { get; init; }

    /// <summary>Hidden when the countdown ends.</summary>
    public required SceneObject WhileRunning { get; init; }

    /// <summary>Shown when the countdown ends.</summary>
    public required SceneObject WhenFinished { get; init; }

    public required Image Ring { get; init; }

    public required Label SecondsLeft { get; init; }

    /// <summary>Each ends the ad; where they hang decides when the player can reach them.</summary>
    public required IReadOnlyList<Button> CloseButtons { get; init; }

    protected override void OnWake()
    {
        _holds = [App.Time.Holds.Take(), App.Input.Holds.Take()];
        foreach (var button in CloseButtons)
            button.Clicked += Close;
        _countDown = Run(CountDown());
    }

    protected override void OnDestroy()
    {
        Array.ForEach(_holds, hold => hold.Dispose());
        Closed?.Invoke();
    }

    /// <summary>
    /// The page goes only at the end of the frame, and the countdown must not run out in the meantime: a video that the player
    /// has left has earned nothing.
    /// </summary>
    private void Close()
    {
        _countDown?.Stop();
        Object.Destroy();
    }

    private IEnumerator<Wait> CountDown()
    {
        var shown = 0;
        for (var left = Seconds; left > 0; left -= Time.RealDelta)
        {
            Ring.Fill = left / Seconds;
            if (shown != (shown = (int)MathF.Ceiling(left)))
                SecondsLeft.Text = shown.ToString(CultureInfo.InvariantCulture);
            yield return Wait.Frame;
        }

        WhileRunning.Hide();
        WhenFinished.Show();
        Finished?.Invoke();
    }
}

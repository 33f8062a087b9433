using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Meta;

/// <summary>Writes a shrinking span on a label, making a new text only when the second changes.</summary>
public sealed class Countdown(Label label)
{
    private long _shownSeconds = -1;

    /// <summary>Hours, minutes and seconds; whole days are dropped.</summary>
    public static string TimeSpanToStr(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    public void Show(TimeSpan left)
    {
        var seconds = Math.Max(0, (long)left.TotalSeconds);
        if (seconds == _shownSeconds || !label.Object.IsInPlay) return;
        _shownSeconds = seconds;
        label.Text = TimeSpanToStr(TimeSpan.FromSeconds(seconds));
    }
}

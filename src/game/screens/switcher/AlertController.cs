/*
 * Plays one alert per instance: SendAlert must be run as a routine, and it destroys the object at
 * its end.
 */
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>A line of text that fades in, stays a while and fades out.</summary>
public sealed class AlertController : Component
{
    /// <summary>
    /// A full fade takes 1 / 2 = 0.5 seconds, so an alert lasts about one second longer than its
    /// time.
    /// </summary>
    private const float FadePerSecond = 2;

    public required AlphaGroup _canvasGroup;
    public required Label _textMesh;

    public IEnumerator<Wait> SendAlert(string text, float time, Action? onFinished)
    {
        _textMesh.Text = text;
        for (_canvasGroup.Alpha = 0; _canvasGroup.Alpha < 1; _canvasGroup.Alpha += FadePerSecond * Time.Delta) yield return Wait.Frame;
        yield return Wait.Seconds(time);
        for (; _canvasGroup.Alpha > 0; _canvasGroup.Alpha -= FadePerSecond * Time.Delta) yield return Wait.Frame;
        // Called while the alert's object still exists.
        onFinished?.Invoke();
        Object.Destroy();
    }

    protected override void OnWake() => _canvasGroup.Alpha = 0;
}

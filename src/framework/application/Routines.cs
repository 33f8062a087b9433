/*
 * Runs fades and scalings as frame-by-frame routines: the public methods pick an end value, Fade
 * or Scale reads the current one, and Progress drives the interpolation until exactly 1 is
 * reached.
 */
using Scopeward.Engine.UI;

namespace TarnwickGames;

/// <summary>Starts routines on the <see cref="RoutineHost"/>, and offers a few that run in game time.</summary>
public static class Routines
{
    public static Routine Start(this IEnumerator<Wait> routine) => RoutineHost.Require().Run(routine);

    public static IEnumerator<Wait> ScaleIn(this Transform transform, float duration) => Scale(transform, Vector3.One, duration);

    public static IEnumerator<Wait> ScaleOut(this Transform transform, float duration) => Scale(transform, Vector3.Zero, duration);

    public static IEnumerator<Wait> FadeIn(this Image image, float duration) => Fade(image, 1, duration);

    public static IEnumerator<Wait> FadeOut(this Image image, float duration) => Fade(image, 0, duration);

    private static IEnumerator<Wait> Fade(Image image, float end, float duration)
    {
        // Read when the routine first runs, not when it is created, so a delayed fade starts from
        // the alpha of that moment.
        var start = image.Alpha;
        yield return Wait.For(Progress(duration, t => image.Alpha = float.Lerp(start, end, t)));
    }

    private static IEnumerator<Wait> Scale(Transform transform, Vector3 end, float duration)
    {
        var start = transform.LocalScale;
        yield return Wait.For(Progress(duration, t => transform.LocalScale = Vector3.Lerp(start, end, t)));
    }

    private static IEnumerator<Wait> Progress(float duration, Action<float> show)
    {
        // With a duration of 1 and frames of 0.4, shows 0, 0.4, 0.8 and then 1. A duration of 0 or
        // less skips the loop, and so the division, and shows 1 at once.
        for (var elapsed = 0f; elapsed < duration; elapsed += App.Current.Time.Delta)
        {
            show(elapsed / duration);
            yield return Wait.Frame;
        }
        show(1);
    }
}

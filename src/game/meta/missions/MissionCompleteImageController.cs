/*
 * Shows a level's number and its state: a cross for a won level, with the fill fading to the
 * success colour if it is the current one, or a pulsing circle for a current level not yet won.
 */
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Meta;

/// <summary>A numbered level marker that is crossed out once its level is won. No scene of the game uses it.</summary>
public sealed class MissionCompleteImageController : Component
{
    private const float FadeDelay = 0.5f;
    private const float PulseDelay = 0.25f;
    private const float PulseSeconds = 0.5f;
    /// <summary>
    /// Compared with a squared distance, so it stands for a gap of 0.00001 between the colours.
    /// </summary>
    private const float SameColor = 1e-10f;

    public required Label levelNumberTextMesh;
    public required Image circleFillImage;
    public required AlphaGroup circleCanvasGroup;
    public required Image timesImage;
    public required Color defaultColor;
    public required Color successColor;

    public void PrepareImage(int levelNumber) => levelNumberTextMesh.Text = $"{levelNumber}";

    public void UpdateImage(bool isCurrent, bool isSuccess)
    {
        timesImage.Object.Active = isSuccess;
        if (isSuccess && isCurrent)
        {
            Run(FadeToSuccess());
        }
        else if (isSuccess)
        {
            // An earlier win takes its final colour at once, without the fade.
            circleFillImage.Color = successColor;
        }
        else if (isCurrent)
        {
            circleCanvasGroup.Object.Show();
            Object.Tween(0, 1, PulseSeconds, alpha => circleCanvasGroup.Alpha = alpha).Eased(Ease.OutQuart).Delayed(PulseDelay).PingPong();
        }
    }

    private IEnumerator<Wait> FadeToSuccess()
    {
        circleFillImage.Color = defaultColor;
        yield return Wait.Seconds(FadeDelay);
        while (Vector4.DistanceSquared(circleFillImage.Color.Rgba, successColor.Rgba) >= SameColor)
        {
            // Each frame closes a share of the remaining gap, about 1/60 at 60 frames a second, so
            // the fade slows towards its end and needs the threshold to finish.
            circleFillImage.Color = Color.Lerp(circleFillImage.Color, successColor, Time.Delta);
            yield return Wait.Frame;
        }
    }
}

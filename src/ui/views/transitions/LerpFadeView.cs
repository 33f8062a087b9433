/*
 * Turns the open amount that LerpView moves between 0 and 1 into the alpha of sprites, images and
 * labels. Validate fills the three target lists and must run first, because Show walks just those
 * lists. At each step of a transition, SetOpen passes the amount through Evaluate, which the two
 * subclasses supply, and hands the result to Show.
 */
using Scopeward.Engine.Rendering;
using Scopeward.Engine.UI;

namespace TarnwickGames.CorvaneCore;

/// <summary>A timed view that fades its graphics.</summary>
public abstract class LerpFadeView : LerpView
{
    public List<WorldSprite> sprtRenderers = [];
    public List<Image> images = [];
    public List<Label> texts = [];

    /// <summary>Collects what can fade on the content root itself, not on its children.</summary>
    public override void Validate()
    {
        var content = ContentRoot ??= Object;
        sprtRenderers = [.. content.Components.OfType<WorldSprite>()];
        images = [.. content.Components.OfType<Image>()];
        texts = [.. content.Components.OfType<Label>()];
        if (sprtRenderers.Count + images.Count + texts.Count == 0)
            throw new NotSupportedException("There is no suitable component with color element.");
    }

    /// <summary>
    /// Sets alpha outright and leaves the rest of a sprite's colour alone, so a graphic's own
    /// transparency is not kept.
    /// </summary>
    protected override void Show(float value)
    {
        foreach (var sprite in sprtRenderers)
            sprite.Color = sprite.Color with { A = value };
        foreach (var image in images)
            image.Alpha = value;
        foreach (var text in texts)
            text.Alpha = value;
    }
}

/// <summary>Fades evenly.</summary>
public abstract class FadedView : LerpFadeView
{
    protected override float Evaluate(float lerp) => lerp;
}

/// <summary>Fades along a curve.</summary>
public abstract class CurveFadeView : LerpFadeView
{
    /// <summary>
    /// At a quarter of the way the default gives 0.25 * 0.25 * (3 - 0.5), about 0.16.
    /// </summary>
    public Func<float, float> animationCurve = EaseInAndOut;

    protected override float Evaluate(float lerp) => animationCurve(lerp);
}

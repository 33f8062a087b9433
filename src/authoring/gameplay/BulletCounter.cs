using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Gameplay;

/// <summary>A count of bullets on a plate that turns red when they run low.</summary>
public sealed record BulletCounter(Image Holder, Label Count)
{
    private static readonly Color Plate = Palette.Ink.WithAlpha(0.72f);

    /// <summary>For the HUD's top row.</summary>
    public static BulletCounter Pill(Component parent)
    {
        var holder = parent.AddImage("Bullets", Shapes.Rounded(44), Plate).Sized(280, 92);
        holder.AddIcon("bullet", 64).At(Anchor.Left, 52, 0);
        return new(holder, holder.AddText("Count", TypeStyle.Strong).Filling(88, 0, 24, 0));
    }

    /// <summary>For the inside of the reload ring.</summary>
    public static BulletCounter Round(Component parent)
    {
        var holder = parent.AddImage("Scope Bullets", Shapes.Disc, Plate).Filling(18);
        holder.AddIcon("bullet", 62).At(0, 30);
        return new(holder, holder.AddText("Count", TypeStyle.Small).At(0, -28, 126, 48));
    }
}

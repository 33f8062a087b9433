using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;

namespace Scopeward.Authoring.Gameplay;

/// <summary>What is drawn over the scope camera: the lens in its dark surround, the reticle, the reload ring and the bullets.</summary>
/// <param name="IndicatorBorder">The square inside the lens on whose edge enemies out of view are marked.</param>
public sealed record ScopeOverlay(Canvas Canvas, Image ReloadRing, BulletCounter Counter, Image Boss, Widget IndicatorBorder)
{
    private const int Order = -10;

    /// <summary>The side of the square picture that holds the lens and its rim.</summary>
    private const float LensSize = 1080;

    private const float RingSize = 190;

    /// <summary>That of the corners of the lens picture. Being opaque, it spares the renderer the world behind it.</summary>
    private static readonly Color Surround = Color.Hex(0x080B18);

    public static ScopeOverlay Build()
    {
        var canvas = Ui.NewCanvas("Scope", Order);
        canvas.AddImage("Lens", Sprite.Load("Hud/lens")).Sized(LensSize, LensSize).Prepare();
        AddSurround(canvas);

        var ring = canvas.AddImage("Reload", Sprite.Load("Hud/ring"), Palette.Gold).At(0, -LensSize / 2 - 135, RingSize, RingSize);
        ring.FillMode = FillMode.Radial;
        var track = canvas.AddImage("Reload Track", Sprite.Load("Hud/ring"), Color.White.WithAlpha(0.14f))
            .At(0, ring.Widget.Position.Y, RingSize, RingSize);
        var counter = BulletCounter.Round(track);
        ring.Transform.SiblingIndex = int.MaxValue;

        var boss = canvas.AddPicture("Boss", null).At(Anchor.Top, 0, HudLayout.BossPostY).Hidden();
        boss.Sized(HudLayout.BossSize.X * BossBanner.PostScale, HudLayout.BossSize.Y * BossBanner.PostScale);
        return new(canvas, ring, counter, boss, canvas.AddGroup("Indicators").Sized(760, 760));
    }

    /// <summary>The red rim of a player under fire, over everything added so far.</summary>
    public Image AddBlood()
    {
        var blood = Canvas.AddImage("Blood", Sprite.Load("Hud/blood"), Color.White.WithAlpha(0));
        blood.Prepare();
        return blood;
    }

    /// <summary>Four plates from the lens to the edges of a window of any shape.</summary>
    private static void AddSurround(Canvas canvas)
    {
        const float half = LensSize / 2;
        Plate(Anchor.Left, Anchor.TopRight, new(0, half / 2), new(0, -half));
        Plate(Anchor.BottomLeft, Anchor.Right, new(0, -half / 2), new(0, -half));
        Plate(Anchor.Left, Anchor.Centre, new(-half / 2, 0), new(-half, LensSize));
        Plate(Anchor.Centre, Anchor.Right, new(half / 2, 0), new(-half, LensSize));

        void Plate(Vector2 min, Vector2 max, Vector2 position, Vector2 extent)
        {
            var plate = canvas.AddImage("Surround", null, Surround).Widget;
            (plate.AnchorMin, plate.AnchorMax, plate.Position, plate.Extent) = (min, max, position, extent);
        }
    }
}

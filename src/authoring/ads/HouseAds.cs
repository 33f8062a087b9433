/*
 * Draws the ads as canvases and registers their builders under resource paths. Banner, Rectangle
 * and Page go through AddPoster, which makes one face for each creative and lets the caller lay it
 * out; AddStack is the layout that the rectangle and the full-screen page share. Page serves three
 * formats, with a flag for the rewarded one. The poster and page components are handed the
 * finished widgets, so the code here only builds and places them.
 */
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using Scopeward.Platform.Ads;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Ads;

/// <summary>The ads that the ad SDK's stand-in serves, in every format. They advertise the game's own corners.</summary>
public static class HouseAds
{
    private const int ViewOrder = 200;
    /// <summary>
    /// Full-screen pages sort above banners and rectangles; the debugger takes 299, between the
    /// two.
    /// </summary>
    private const int PageOrder = 300;
    private const float InterstitialSeconds = 1;
    private const float RewardedSeconds = 5;
    /// <summary>
    /// Shared by the close buttons and the plain page's dial, so that the button appears just where
    /// the countdown was.
    /// </summary>
    private const float CornerInset = 110;

    private static readonly Creative[] Creatives =
    [
        new("armoury", "chest-weapon-open", 0xFF9A3D, 0xA8243F),
        new("daily", "gift", 0x3CCBA0, 0x135A78),
        new("outfits", "chest-outfit-open", 0x4DB5FF, 0x232C8E),
    ];

    public static void Register(Resources resources)
    {
        // Builders are registered, not canvases, so nothing is built at this point.
        resources.Register("Ads/Banner", Banner);
        resources.Register("Ads/Mrec", Rectangle);
        resources.Register("Ads/Interstitial", () => Page(rewarded: false));
        resources.Register("Ads/AppOpen", () => Page(rewarded: false));
        resources.Register("Ads/Rewarded", () => Page(rewarded: true));
        resources.Register("Ads/Debugger", Debugger);
    }

    private static Canvas Banner()
    {
        var canvas = Ui.NewCanvas("Banner Ad", ViewOrder);
        var poster = AddPoster(canvas, (face, creative) =>
        {
            var strip = face.AddGroup("Strip").Sized(960, 140);
            strip.AddIcon(creative.Icon, 128).At(Anchor.Left, 84, 0);
            strip.AddText("Headline", TypeStyle.Strong, alignment: Anchor.Left).Filling(172, 68, 120, 10).Localize(creative.Headline);
            // Without wrapping, a long text stays on one line and cannot spill down the low strip.
            strip.AddText("Line", TypeStyle.Note.In(Color.White) with { Wraps = false }, alignment: Anchor.Left)
                .Filling(172, 16, 20, 74).Localize(creative.Line);
        }).Sized(960, Metrics.BannerHeight);
        // Added after the faces, so it lies over whichever one is showing.
        poster.AddImage("Edge", null, Palette.Ink).Across(1, -3, 6);
        AddMark(poster, Anchor.TopRight, -72, -42, 0.7f);
        return canvas;
    }

    private static Canvas Rectangle()
    {
        var canvas = Ui.NewCanvas("Rectangle Ad", ViewOrder);
        // At 0.56 the sunburst is 728 across and centred about 97 above the middle, so it runs
        // past the top edge, where the poster clips it.
        var poster = AddPoster(canvas, (face, creative) => AddStack(face.Filling(10), creative, 0.56f, 30)).Sized(900, 750);
        AddMark(poster, Anchor.TopLeft, 90, -56, 0.8f);
        return canvas;
    }

    private static FullScreenAdPage Page(bool rewarded)
    {
        var canvas = Ui.NewCanvas("House Ad", PageOrder);
        var poster = AddPoster(canvas, (face, creative) =>
        {
            face.IsOpaque = true;
            AddStack(face, creative, 1, 90);
            face.AddPicture("Wordmark", Sprite.Load("Splash/wordmark")).At(0, 690, 620, 130);
        });
        AddMark(canvas, Anchor.TopLeft, CornerInset + 10, -CornerInset, 1);

        var running = canvas.AddGroup("Running");
        var finished = canvas.AddGroup("Finished").Hidden();
        // Close sits in the finished group, so a plain page has no close button before its time is
        // up.
        List<Button> closers = [AddClose(finished, Tone.Red, "Close")];
        var dial = running.AddImage("Dial", Shapes.Disc, Palette.Ink).At(Anchor.TopRight, -CornerInset, -CornerInset, 112, 112);
        if (rewarded)
        {
            // Leave takes the top right corner while a rewarded ad runs, so the dial moves to the
            // bottom and grows.
            dial.At(Anchor.Bottom, 0, 310, 170, 170);
            running.AddText("Hint", TypeStyle.Strong).At(Anchor.Bottom, 0, 170, 960, 70).Localize("ads.keep_watching");
            closers.Add(AddClose(running, Tone.Slate, "Leave"));
            var claim = finished.AddButton("Claim", Tone.Green, icon: "check").At(Anchor.Bottom, 0, 260, 760, Metrics.ButtonHeight);
            claim.Caption().Localize("ads.claim");
            // Claim is one of the closers too: the same press that takes the reward closes the
            // page.
            closers.Add(claim);
        }

        var ring = dial.AddImage("Ring", Shapes.Disc, Palette.Gold).Filling(8);
        ring.FillMode = FillMode.Radial;
        // The hub covers the middle of the radial disc and leaves a ring: 12 units thick on the
        // 112 dial (insets 20 and 8), 18 on the 170 one (26 and 8).
        var hub = dial.AddImage("Hub", Shapes.Disc, Palette.Ink).Filling(rewarded ? 26 : 20);
        return canvas.Object.Add(new FullScreenAdPage
        {
            Seconds = rewarded ? RewardedSeconds : InterstitialSeconds,
            Poster = poster,
            WhileRunning = running.Object,
            WhenFinished = finished.Object,
            Ring = ring,
            SecondsLeft = hub.AddText("Seconds", rewarded ? TypeStyle.Title : TypeStyle.Strong),
            CloseButtons = closers,
        });
    }

    private static MediationDebugger Debugger()
    {
        var canvas = Ui.NewCanvas("Mediation Debugger", PageOrder - 1);
        canvas.AddScrim();
        var (card, title) = canvas.AddPopup(1400, Tone.Paper);
        title.Text = "Mediation";
        var report = card.AddScrollingText("Report", TypeStyle.Print with { Size = 32 }, out var view);
        // PopupHeader as an inset keeps the report clear of the title.
        view.Filling(56, 64, 36, Ui.PopupHeader);
        return canvas.Object.Add(new MediationDebugger(report, card.AddCloseButton()));
    }

    private static HouseAdPoster AddPoster(Canvas canvas, Action<Image, Creative> layOut)
    {
        var ground = canvas.AddImage("Poster", null, Palette.Ink);
        ground.Widget.Clips = true;
        // Select is lazy: the faces are built only when the list is spread into the poster below,
        // after the button has been added. Enumerate it just once, because a second pass would add
        // a second set of faces.
        var faces = Creatives.Select(creative =>
        {
            var face = ground.AddImage(creative.Name, Shapes.Backdrop(creative.Light, creative.Dark));
            layOut(face, creative);
            return face.Object;
        });
        // The whole ad is one button, and a pressed scale of 1 keeps it from shrinking when
        // touched.
        var surface = ground.Object.Add(new Button { PressedScale = 1 });
        return ground.Object.Add(new HouseAdPoster { Creatives = [.. faces], Ground = ground, Surface = surface });
    }

    /// <summary>The picture in a sunburst, with the words beneath it.</summary>
    private static void AddStack(Image face, Creative creative, float scale, float y)
    {
        var style = scale < 1 ? TypeStyle.Title : TypeStyle.Display;
        face.AddImage("Rays", Shapes.Rays, Color.White.WithAlpha(0.5f)).At(0, y + 120 * scale, 1300 * scale, 1300 * scale);
        face.AddIcon(creative.Icon, 640 * scale).At(0, y + 120 * scale);
        // The width follows the square root of the scale, so the words lose less room than the
        // picture: from 980 to about 839 at 0.56, while the icon drops from 640 to 358.
        face.AddText("Headline", style).At(0, y - 350 * scale, 420 + 560 * MathF.Sqrt(scale), style.Size * 1.3f)
            .Localize(creative.Headline);
        face.AddText("Line", TypeStyle.Body with { Size = scale < 1 ? 40 : 50 })
            .At(0, y - 350 * scale - style.Size * 1.2f, 840, 130 * MathF.Sqrt(scale))
            .Localize(creative.Line);
    }

    private static void AddMark(Component parent, Vector2 anchor, float x, float y, float scale) =>
        parent.AddImage("Mark", Shapes.Rounded(14), Palette.Gold).At(anchor, x, y, 150 * scale, 64 * scale)
            .AddText("Ad", new TypeStyle(Font.Bold, 42 * scale, Palette.Ink)).Filling(8, 0, 8, 0).Localize("ads.mark");

    /// <summary>
    /// Close and Leave share this spot without colliding, as one belongs to the finished group and
    /// the other to the running one.
    /// </summary>
    private static Button AddClose(Widget parent, Tone tone, string name) =>
        parent.AddIconButton(name, tone, "close", 112).At(Anchor.TopRight, -CornerInset, -CornerInset);

    private sealed record Creative(string Name, string Icon, uint Light, uint Dark)
    {
        /// <summary>
        /// For "daily" this is "ads.daily.headline", so a new creative needs both of its texts
        /// under its Name.
        /// </summary>
        public string Headline => $"ads.{Name}.headline";
        public string Line => $"ads.{Name}.line";
    }
}

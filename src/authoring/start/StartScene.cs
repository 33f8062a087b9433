/*
 * Assembles the first scene in code and returns its root, with the initialising manager on one
 * child and the splash canvas on another. The splash is laid from back to front: sky, stars,
 * skyline, logo and then the progress bar, so the order of the calls decides what covers what.
 */
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.GameUtilities;

namespace Scopeward.Authoring.Start;

/// <summary>The first scene: the start-up sequencer, and the splash that shows its progress.</summary>
public static class StartScene
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Start");
        root.Child("GameInitializeManager").Add<GameInitializeManager>();

        var splash = root.Child("Splash").Add(new Canvas());
        splash.AddImage("Sky", Sprite.Load("Splash/sky")).IsOpaque = true;
        AddStars(splash);
        AddSkyline(splash);

        var logo = splash.AddGroup("Logo").At(new Vector2(0.5f, 0.72f), 0, 0, 1000, 760);
        logo.AddImage("Glow", Shapes.Glow, Palette.Sky.WithAlpha(0.45f)).At(0, 120, 900, 900);
        logo.AddPicture("Emblem", Sprite.Load("Splash/emblem")).At(0, 120, 480, 492);
        logo.AddPicture("Wordmark", Sprite.Load("Splash/wordmark")).At(0, -230, 1020, 220);

        // AddBar returns the fill, not the track, so the fill is what the manager receives.
        splash.Object.Add(new SplashUIManager(splash.AddBar("Progress", Anchor.Bottom, 130, 760, Palette.Gold)));
        return root;
    }

    private static void AddStars(Canvas splash)
    {
        const int count = 46;
        // A fixed seed gives the same sky on each build; adding or reordering draws below
        // rearranges the stars.
        var chance = new Chance(seed: 11);
        for (var i = 0; i < count; i++)
        {
            var (height, size) = (chance.Range(0.62f, 0.99f), chance.Range(4f, 10f));
            // Squaring the height fades stars towards the horizon: opacity is at least about 0.15
            // at height 0.62 and at most about 0.98 at 0.99.
            var brightness = Palette.Paper.WithAlpha(height * height * chance.Range(0.4f, 1f));
            splash.AddImage("Star", Shapes.Disc, brightness).At(new Vector2(chance.Range(0.02f, 0.98f), height), 0, 0, size, size);
        }
    }

    // The picture is wide enough for any window; a narrow one shows its middle, where the marksman kneels.
    private static void AddSkyline(Canvas splash)
    {
        var window = splash.AddGroup("Skyline").Across(0, 500, 1000);
        window.Clips = true;
        // Sized centres the picture in the window, so the overflow is clipped equally at both
        // sides.
        window.AddImage("Picture", Sprite.Load("Splash/skyline")).Sized(3500, 1000);
    }
}

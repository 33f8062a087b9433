/*
 * Builds the comic's screen with its title, back button and page holder, and gives StoryPanel the
 * content and the templates to show it. Told describes a scene by its art and text key, and Frame
 * makes the widget for one scene in a landscape or portrait height. The pages are stacks that
 * start empty and are made by a delegate.
 */
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Prompts;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Screens;

/// <summary>The comic.</summary>
internal static class StoryScreen
{
    private const float FrameWidth = 1000;
    private const float CaptionHeight = 124;

    public static StoryPanel Build(Canvas canvas)
    {
        var screen = canvas.AddBackdrop(0x3A3F7A, 0x12142E).Named(PanelNames.Story);
        var area = screen.AddSafeArea();
        area.AddText("Title", TypeStyle.Title, alignment: Anchor.Left).At(Anchor.TopLeft, 450, Chrome.BarY, 800, 110)
            .Localize("story_title");
        ToastScreen.MakeRoom(area, area.AddBackToMenuButton().Widget);
        // The heights are chosen to fill the holder's 1570 exactly with gaps of 20: three
        // landscape frames give 3 * 510 + 2 * 20, and a portrait with a landscape gives 1040 + 510
        // + 20. A new page should add up to no more.
        return screen.Object.Add(new StoryPanel
        {
            panelName = PanelNames.Story,
            storyPageHolder = area.AddGroup("Pages").At(0, -85, FrameWidth, 1570).Transform,
            storyPageTemplate = () => Ui.NewWidget("Page")
                .Object.Add(new StackLayout { IsVertical = true, Spacing = 20, Alignment = 0 }).Object,
            storyLandscapeItemTemplate = () => Frame(510),
            storyPortraitItemTemplate = () => Frame(1040),
            storyPages =
            [
                new([Told("peace"), Told("syndicate"), Told("call")]),
                new([Told("rooftop", portrait: true), Told("scope")]),
            ],
        });
    }

    /// <summary>
    /// One name serves both lookups: "peace" gives the art "story-peace" and the text key
    /// "story_peace". A new scene needs both.
    /// </summary>
    private static StoryData Told(string scene, bool portrait = false) => new(Chrome.Art("story-" + scene), "story_" + scene, portrait);

    private static StoryItem Frame(float height)
    {
        var frame = Ui.NewWidget("Frame").Sized(FrameWidth, height).PoppingIn(from: 0.9f);
        frame.AddImage("Paper", Shapes.Outlined(20), Palette.Paper);
        // Leaves the lower 124 of the paper to the words. A landscape frame of 510 keeps a window
        // of 960 by 366.
        var window = frame.AddImage("Window", null, Palette.Ink).Filling(20, CaptionHeight, 20, 20);
        return frame.Object.Add(new StoryItem
        {
            storyImage = window.AddImage("Picture", null).Filling(5),
            storyTextMesh = frame.AddText("Words", TypeStyle.Print with { Font = Font.Bold }, alignment: Anchor.Left)
                .Across(0, CaptionHeight / 2 + 2, CaptionHeight - 20, 36),
        });
    }
}

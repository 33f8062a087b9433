/*
 * Builds the main menu: sea, waves and clouds at the back, then the map, the wallet, the zone
 * ribbon, the play button and a strip of four tiles. The settings, store, contracts and story
 * buttons get their click handlers here, while the play and gift buttons are handed to MenuPanel.
 * Map equips a MapGenerator with delegates that make pins and lines on demand. The gift's dot
 * leaves through an out parameter, because ScreenLayer passes it to the daily reward screen.
 */
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Prompts;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Screens;

/// <summary>The zone's island on the open sea, the play button, and the way to every other screen.</summary>
internal static class MenuScreen
{
    /// <summary>
    /// Side of an ordinary pin. The boss pin takes 1.15 times this, which is 151.8.
    /// </summary>
    private const float PinSize = 132;
    private static readonly Vector2 MapSize = new(1080, 1120);

    /// <summary>From the middle of the screen; the outer ones show only in wide or tall windows.</summary>
    private static readonly Vector2[] Waves =
    [
        new(-440, -330), new(450, 470), new(-420, -480), new(440, -520), new(90, 1010), new(300, -840), new(-800, 150), new(820, -100),
        new(-1150, -420), new(1180, 420), new(-1420, 380), new(1450, -380), new(-900, -760), new(960, -720), new(-1000, 720), new(760, 780),
    ];

    /// <summary>Position, then width.</summary>
    private static readonly Vector3[] Clouds =
        [new(-880, 440, 420), new(1040, 130, 360), new(-1380, -130, 340), new(1400, 720, 400), new(780, -460, 300)];

    public static MenuPanel Build(Canvas canvas, out SceneObject giftDot)
    {
        var screen = canvas.AddBackdrop(0x45C4F2, 0x1768C4).Named(PanelNames.Menu);
        foreach (var wave in Waves) screen.AddImage("Wave", Chrome.Art("waves")).At(wave.X, wave.Y, 180, 72);
        // Z holds the width, and the height is 0.6 of it: the first cloud is 420 wide and 252
        // high.
        foreach (var cloud in Clouds) screen.AddImage("Cloud", Chrome.Art("cloud")).At(cloud.X, cloud.Y, cloud.Z, cloud.Z * 0.6f);

        var area = screen.AddSafeArea();
        var body = area.AddGroup("Body");
        // Leaves 400 free at the bottom for the strip and the play button, and 290 at the top for
        // the ribbon. The button is centred at 340 and 190 high, so its top, at 435, still
        // overlaps the map area a little.
        var map = Map(body.AddGroup("Map Area").Filling(0, 400, 0, 290));
        area.AddWallet();
        // UIController.Instance is read when the button is clicked, not now: ScreenLayer adds the
        // controller only after this screen has been built. The other handlers here rely on the
        // same delay.
        area.AddCornerButton("Open Settings", Tone.Blue, "gear").Clicked += () => UIController.Instance.OpenPopup(PanelNames.SettingsPopup);
        var zoneName = body.AddRibbon(Tone.Gold, Anchor.Top, -262, 800);
        ToastScreen.MakeRoom(body, zoneName.Widget.ParentWidget!);

        var play = body.AddBlankButton("Play", Tone.Green).At(Anchor.Bottom, 0, 340, 560, 190).Pulsing();
        play.AddText("Caption", TypeStyle.Title with { Size = 84 }).Filling(40, 72, 40, 12).Localize("menu_play");
        var levelNumber = play.AddText("Level", TypeStyle.Small).Across(0, 56, 46, 40);

        var strip = body.AddRow("Strip").Across(0, 120, 200);
        AddTile(strip, "Open Store", "store", "store_title").Clicked += OpenStore;
        AddTile(strip, "Open Contracts", "contract", "contracts_title").Clicked += () =>
            UIController.Instance.OpenUIPanel(PanelNames.Mission);
        var gift = AddTile(strip, "Open Gift", "gift", "menu_gift");
        AddTile(strip, "Open Story", "book", "story_title").Clicked += OpenStory;

        // Starts hidden. The object goes out as giftDot, so other code can show it.
        var dot = gift.AddImage("Dot", Shapes.Outlined(32), Palette.Red).At(Anchor.TopRight, -18, -14, 64, 64)
            .Pulsing(1.08f, 0.35f).Hidden();
        dot.AddText("Mark", TypeStyle.Strong, "!");
        giftDot = dot.Object;

        return screen.Object.Add(new MenuPanel
        {
            panelName = PanelNames.Menu,
            playButton = play,
            dailyGiftButton = gift,
            mapGenerator = map,
            zoneNameText = zoneName,
            levelNumberText = levelNumber,
        });
    }

    private static void OpenStore()
    {
        UIController.Instance.OpenUIPanel(PanelNames.Store);
        UIController.OpenShopEvent();
    }

    /// <summary>
    /// The panel must be opened first, because CurrentPanel is read right after it. If the current
    /// panel is then not a StoryPanel, the cast gives null and OpenStory is skipped without an
    /// error.
    /// </summary>
    private static void OpenStory()
    {
        UIController.Instance.OpenUIPanel(PanelNames.Story);
        (UIController.Instance.CurrentPanel as StoryPanel)?.OpenStory();
    }

    /// <summary>
    /// Returns the button without a handler, so that the caller can subscribe to it or, as with the
    /// gift, pass it on.
    /// </summary>
    private static Button AddTile(Component strip, string name, string icon, string key)
    {
        var tile = strip.AddBlankButton(name, Tone.Card).Sized(232, 196);
        tile.AddIcon(icon, 132).At(Anchor.Top, 0, -54);
        tile.AddText("Caption", TypeStyle.Small).Across(0, 52, 46, 16).Localize(key);
        return tile;
    }

    /// <summary>
    /// The pins' holder is a child of the picture, so the pins keep their places on the map when
    /// ScaleToFit changes its scale. The templates are delegates, and each call builds a new
    /// widget.
    /// </summary>
    private static MapGenerator Map(Widget area)
    {
        var picture = area.AddImage("Map", Sprite.Load("Maps/italy")).Sized(MapSize.X, MapSize.Y);
        picture.Object.Add(new ScaleToFit());
        return picture.Object.Add(new MapGenerator
        {
            mapImage = picture,
            pinHolder = picture.AddGroup("Pins").Transform,
            greenPin = () => Pin("pin-done"),
            emptyPin = () => NumberedPin("pin-empty"),
            orangePin = () => NumberedPin("pin-current"),
            bossPin = () => Pin("pin-boss", PinSize * 1.15f),
            targetPin = () => Pin("pin-target", 216).Pulsing(1.1f, 0.5f),
            weaponLootBoxUnlockedPin = () => Pin("chest-weapon-open", 110),
            weaponLootBoxLockedPin = () => LootBox("chest-weapon"),
            outfitLootBoxUnlockedPin = () => Pin("chest-outfit-open", 110),
            outfitLootBoxLockedPin = () => LootBox("chest-outfit"),
            _greenlineRenderer = () => Path("Path Behind", Color.Hex(0x4DC227)),
            _emptylineRenderer = () => Path("Path Ahead", Color.White),
        });
    }

    private static Widget Pin(string icon, float size = PinSize)
    {
        var pin = Ui.NewWidget(icon).Sized(size, size);
        // The widget carries the icon's name and the image in it is called Picture, which leaves
        // the outer widget free to hold more parts, such as a number or rays.
        pin.AddIcon(icon, size).Named("Picture");
        return pin;
    }

    /// <summary>
    /// Used for the empty and the current pin. The other kinds have no Number child, so code that
    /// writes a number must not expect one there.
    /// </summary>
    private static Widget NumberedPin(string icon)
    {
        var pin = Pin(icon);
        pin.AddText("Number", TypeStyle.Strong with { Size = 48 }).At(0, 8, 92, 60);
        return pin;
    }

    private static Widget LootBox(string icon)
    {
        var box = Pin(icon, 118).Pulsing(1.07f, 0.8f);
        // The rays are added after the picture, so they are moved to the first sibling place to
        // lie behind it.
        box.AddRays(290, Color.Hex(0xFFF3B8)).Transform.SiblingIndex = 0;
        return box;
    }

    /// <summary>
    /// Sets only the look of the line. It has no points yet, so they have to come from the code
    /// that calls the template.
    /// </summary>
    private static Line Path(string name, Color color) =>
        Ui.NewWidget(name).Object.Add(new Line { Dot = Icons.Get("dot"), Thickness = 24, Color = color });
}

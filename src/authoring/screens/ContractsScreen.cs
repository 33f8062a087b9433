/*
 * Builds the contracts panel and the cards that fill it. Content reads the missions from the
 * resources, and Build lays out the screen and returns a MissionPanel wired to the controller and
 * to the menu's play button. Card is handed to the panel as a function, so it makes a fresh card
 * for whichever mission it is given. Build itself makes no cards.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Prompts;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Screens;

/// <summary>The board of timed contracts.</summary>
internal static class ContractsScreen
{
    private const string ContentPath = "Configs/Contracts";

    /// <summary>
    /// Fails at once with the path when the resource yields nothing, so callers never receive null.
    /// </summary>
    public static MissionList Content() =>
        App.Current.Resources.ReadJson<MissionList>(ContentPath) ?? throw new FileNotFoundException(null, ContentPath);

    public static MissionPanel Build(Canvas canvas, MissionController missions, MenuPanel menu)
    {
        var screen = canvas.AddBackdrop(0x2FA3A8, 0x13294D).Named(PanelNames.Mission);
        var area = screen.AddSafeArea();
        area.AddWallet();
        area.AddBackToMenuButton();
        var body = area.AddGroup("Body");
        var title = body.AddRibbon(Tone.Red, Anchor.Top, -262, 800).Localize("contracts_title");
        ToastScreen.MakeRoom(body, title.Widget.ParentWidget!);
        // The panel sits on the screen object itself. The card column starts 360 below the top,
        // which keeps it clear of the wallet bar and the ribbon.
        return screen.Object.Add(new MissionPanel
        {
            panelName = PanelNames.Mission,
            missions = missions,
            playButton = menu.playButton,
            cardTemplate = Card,
            cardHolder = body.AddColumn("Cards", 30, 0.3f).Filling(0, 0, 0, 360).Transform,
        });
    }

    /// <summary>
    /// The mission supplies the picture and the texts; the countdown starts out empty and is passed
    /// on for MissionCard to fill.
    /// </summary>
    private static MissionCard Card(Mission mission)
    {
        var root = Ui.NewWidget($"Contract {mission.id}").Sized(Metrics.CardWidth, 660).PoppingIn();
        var card = root.AddCard("Card", Tone.Paper);
        card.AddImage("Picture", Sprite.Load(mission.missionSpriteName)).At(Anchor.Top, 0, -226, 860, 390);
        var words = card.AddGroup("Words").At(Anchor.BottomLeft, 260, 132, 430, 190);
        words.AddText("Name", TypeStyle.Print with { Font = Font.Bold, Size = 50, Wraps = false },
            Texts.OrEmpty(mission.missionName), Anchor.Left)
            .Across(1, -36, 64);
        // The brief has no field of its own: its key is the name's key with "_brief" added, so a
        // new mission needs both texts.
        words.AddText("Brief", TypeStyle.Print with { Size = 32 }, Texts.OrEmpty(mission.missionName + "_brief"), Anchor.TopLeft)
            .Filling(0, 0, 0, 70);

        var take = card.AddAction("Take", Tone.Green, "contract_take").At(Anchor.BottomRight, -226, 128, 380, 144);
        // Made after the picture and the button so that it lies over them. The shade repeats the
        // picture's place and size, and the timer takes the button's place, so only one of the two
        // views should show at a time.
        var locked = card.AddGroup("Locked");
        locked.AddImage("Shade", Shapes.Rounded(26), Palette.Ink.WithAlpha(0.62f)).At(Anchor.Top, 0, -226, 860, 390).AddIcon("lock", 150);
        var timer = locked.AddImage("Timer", Shapes.Outlined(36), Palette.Navy).At(Anchor.BottomRight, -226, 132, 380, 136);
        timer.AddIcon("clock", 80).At(Anchor.Left, 64, 0);
        timer.AddText("Caption", TypeStyle.Note with { Size = 30, Wraps = false }).Filling(112, 76, 20, 14).Localize("contract_wait");
        // The countdown fills the strip from 12 to 76 above the timer's lower edge, and the
        // caption begins at 76, so the two lines meet without overlapping.
        return root.Object.Add(new MissionCard
        {
            takeButton = take,
            activeView = take.Object,
            lockedView = locked.Object,
            countdownText = timer.AddText("Countdown", TypeStyle.Strong with { Size = 50 }).Filling(112, 12, 20, 60),
        });
    }
}

/*
 * Builds the win screen's widget tree once, in the constructor, and keeps handles to the parts
 * that change. A column stacks the tally card, the reward strip and the two buttons, while the
 * wallet is added to the page itself, outside that column. The captions are localised here, but
 * the figures, the item pictures and the percentage start out empty for the holder of the page to
 * fill in through the properties. AddRow and AddEarnedItem build the repeated pieces and return
 * small records of the widgets to update.
 */
using Scopeward.Authoring.Prompts;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Screens;

/// <summary>The tally of a won level, the strip with the item being earned, and the offer to double the money.</summary>
internal sealed class WinPage
{
    private const float RowHeight = 108;
    private const float RowDelay = 0.09f;

    /// <summary>
    /// Counts the rows added so far. It only serves to stagger their entrance, so the order of the
    /// AddRow calls sets both position and timing.
    /// </summary>
    private int _rows;

    public WinPage(Widget page)
    {
        Root = page.Object;
        var column = page.AddColumn("Column", 18).Filling(0, 0, 0, 170);
        column.AddGroup("Headroom").Sized(0, 70);

        var tally = column.AddGroup("Tally").Sized(Metrics.CardWidth, 770).PoppingIn();
        // Added before the card so that the sunburst lies behind it.
        tally.AddRays(1100, Palette.Gold.WithAlpha(0.5f)).At(Anchor.Top, 0, -40);
        var card = tally.AddCard("Card");
        var title = card.AddRibbon(Tone.Green, Anchor.Top, -10, 980).Localize("win_title");
        // AddRibbon returns the title label, so its parent widget is the banner itself.
        ToastScreen.MakeRoom(column.Widget, title.Widget.ParentWidget!);
        // Four rows of 108 with three gaps of 12 take 468. Starting below the 110 header they end
        // at 578 of the card's 770, and the total begins at 606, so a fifth row would run into it.
        var rows = card.AddColumn("Rows", 12, 0).Filling(Metrics.Margin, 0, Metrics.Margin, Ui.PopupHeader);
        Level = AddRow(rows, "flag", "win_level");
        Accuracy = AddRow(rows, "accuracy", "win_accuracy");
        Headshots = AddRow(rows, "headshot", "win_headshots");
        Explosions = AddRow(rows, "explosion", "win_explosions");

        var total = card.AddGroup("Total").Across(0, 104, 120, Metrics.Margin + 24);
        total.AddText("Caption", TypeStyle.Heading, alignment: Anchor.Left).Filling(0, 0, 480, 0).Localize("win_total");
        Total = total.AddText("Earnings", TypeStyle.Title.In(Palette.Gold), alignment: Anchor.Right).At(Anchor.Right, -270, 0, 340, 110);
        total.AddIcon("coin", 88).At(Anchor.Right, -40, 0);

        var strip = column.AddCard("Strip").Sized(Metrics.CardWidth, 330).PoppingIn(0.1f);
        Strip = strip.Object;
        var frame = strip.AddImage("Frame", Shapes.Outlined(30), Color.Hex(0xFFC93E)).At(Anchor.Left, 270, 9, 480, 256);
        frame.AddImage("Glow", Shapes.Glow).Filling(8);
        // Both items share one frame and overlap exactly; they differ in the direction in which
        // their covers draw back.
        Weapon = AddEarnedItem(frame, "Weapon", FillMode.Horizontal);
        Outfit = AddEarnedItem(frame, "Outfit", FillMode.Vertical);
        Bullets = frame.AddText("Bullets", TypeStyle.Strong).At(Anchor.BottomRight, -116, 46, 80, 60);
        Bullets.AddIcon("bullet", 60).At(Anchor.Right, 24, 2);
        strip.AddText("Caption", TypeStyle.Strong.In(Palette.Mist) with { Wraps = true }).At(Anchor.Right, -210, 80, 340, 110)
            .Localize("win_next_reward");
        Percent = strip.AddText("Percent", TypeStyle.Display).At(Anchor.Right, -210, -40, 340, 142);

        var actions = column.AddGroup("Actions").Sized(Metrics.CardWidth, 320);
        Double = actions.AddOffer("Double", "win_double").At(Anchor.Top, 0, -96, 660, 164).Pulsing();
        Continue = actions.AddDecline("Continue", "action_continue").At(Anchor.Bottom, 0, 60);

        Wallet = page.AddWallet(isManual: true);
        // Picks the last image found under the wallet's parent, so it depends on the order of the
        // images there and needs Wallet to be set first.
        WalletCoin = Wallet.Object.Parent!.AllInChildren<Image>()[^1].Widget;
    }

    public SceneObject Root { get; }
    public Label Wallet { get; }
    public Widget WalletCoin { get; }
    public Row Level { get; }
    public Row Accuracy { get; }
    public Row Headshots { get; }
    public Row Explosions { get; }
    public Label Total { get; }
    public SceneObject Strip { get; }
    public EarnedItem Weapon { get; }
    public EarnedItem Outfit { get; }
    public Label Percent { get; }
    public Label Bullets { get; }
    public Button Double { get; }
    public Button Continue { get; }

    /// <summary>The item's own silhouette covers it, and draws back as it is earned.</summary>
    private static EarnedItem AddEarnedItem(Image frame, string name, FillMode fillMode)
    {
        const float margin = 14;
        var lens = frame.AddImage(name + " Lens", Shapes.Outlined(30), Color.Hex(0x6578C4));
        lens.AddImage("Glow", Shapes.Glow, Palette.Mist).Filling(8);
        var picture = frame.AddPicture(name, null).Filling(margin);
        // Same margin and same kept proportions as the picture, so the two coincide once they show
        // the same sprite. It is added last in order to lie on top.
        var cover = frame.AddPicture(name + " Cover", null).Filling(margin);
        (cover.Color, cover.FillMode, cover.FillsBackward) = (Color.Hex(0x0B0F26), fillMode, true);
        return new EarnedItem(picture, cover, lens);
    }

    private Row AddRow(Component rows, string icon, string key)
    {
        // The count rises before it is used, so the delays run 0.09, 0.18, 0.27 and 0.36 seconds.
        // The localisation key doubles as the row's object name.
        var row = rows.AddWell(key).Across(1, 0, RowHeight).PoppingIn(RowDelay * ++_rows, from: 0);
        row.AddIcon(icon, 80).At(Anchor.Left, 62, 0);
        row.AddText("Caption", TypeStyle.Strong, alignment: Anchor.Left).Filling(124, 0, 380, 0).Localize(key);
        // Positions are middles: the value spans 235 to 365 from the right edge and the money 28
        // to 228, which is why the caption stops 380 short of that edge.
        var value = row.AddText("Value", TypeStyle.Strong.In(Palette.Sky)).At(Anchor.Right, -300, 0, 130, RowHeight);
        return new Row(value, row.AddText("Money", TypeStyle.Strong.In(Palette.Gold), alignment: Anchor.Right)
            .At(Anchor.Right, -128, 0, 200, RowHeight));
    }

    public sealed record Row(Label Value, Label Money);

    public sealed record EarnedItem(Image Picture, Image Cover, Image Lens);
}

/*
 * Builds the daily reward calendar and connects it to the menu. Build makes the panel, its popup,
 * the claim button and seven day cells, then puts a DailyRewardManager on a separate home object
 * and gives it those parts. AddDay makes one cell from its index, with empty pictures and texts.
 * Opening goes from the menu's gift button through the manager, while the returned BasePanel only
 * stands for the screen.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Meta;
using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Audio;
using Scopeward.Authoring.Prompts;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Screens;

/// <summary>The calendar: six small days and a wide seventh.</summary>
internal static class DailyRewardScreen
{
    private const string RewardsPath = "Configs/DailyRewards";
    /// <summary>
    /// The number of days also follows from this: two full rows and one wide cell, 2 * 3 + 1 = 7.
    /// Another value changes the count of cells along with the layout.
    /// </summary>
    private const int Columns = 3;
    private const float CellWidth = 268;
    private const float CellHeight = 320;
    private const float Gap = 18;

    /// <param name="canvas">Gets the panel.</param>
    /// <param name="home">Gets the manager, which must keep running while the panel is hidden.</param>
    /// <param name="menu">Has the play and gift buttons.</param>
    /// <param name="dot">The mark on the gift button.</param>
    public static BasePanel Build(Canvas canvas, SceneObject home, MenuPanel menu, SceneObject dot)
    {
        var screen = canvas.AddBackdrop(0x9A63F0, 0x2A1C66).Named(PanelNames.DailyReward);
        screen.AddRays(2600, Color.White.WithAlpha(0.16f));
        var area = screen.AddSafeArea();
        area.AddWallet();
        var body = area.AddGroup("Body");
        var (card, title) = body.AddPopup(1290, ribbon: Tone.Gold);
        card.At(0, -5).PoppingIn();
        title.Localize("daily_title");
        ToastScreen.MakeRoom(body, title.Widget.ParentWidget!);

        var timer = card.AddRow("Timer", 16).Across(0, 100, 90);
        timer.AddIcon("clock", 68);
        timer.AddText("Caption", TypeStyle.Strong.In(Palette.Mist)).Sized(0, 80).Localize("daily_next").FitsWidth = true;
        // The button belongs to the body, not the card. The card's lower edge is at -5 - 645 =
        // -650, so a centre of -760 puts the button below it.
        var claim = body.AddAction("Claim", Tone.Green, "daily_claim").At(0, -760).Pulsing();
        claim.Clicked += () => ScreenSounds.Play(screen, Sounds.Reward);

        // The cells are passed in the order of their index, so the first element is Day 1. If the
        // rewards cannot be found, this throws and the panel is not finished.
        var manager = home.Add(new DailyRewardManager
        {
            dailyRewards = App.Current.Resources.Settings<List<DailyReward.Reward>>(RewardsPath)
                ?? throw new FileNotFoundException(null, RewardsPath),
            dailyRewardUIElements = [.. Enumerable.Range(0, 2 * Columns + 1).Select(index => AddDay(card, index))],
            redNotificationDot = dot,
            playButton = menu.playButton,
            closeButton = card.AddCloseButton(),
            claimButton = claim,
            nextRewardCountDownText = timer.AddText("Countdown", TypeStyle.Strong, alignment: Anchor.Left).Sized(200, 80),
        });
        // Subscribed here because the manager does not exist until the line above has run.
        menu.dailyGiftButton.Clicked += manager.OpenDailyRewardPanel;
        return screen.Object.Add(new BasePanel { panelName = PanelNames.DailyReward });
    }

    private static DailyRewardUIElement AddDay(Image card, int index)
    {
        var isLast = index == 2 * Columns;
        // The column number minus one centres the row: columns 0, 1 and 2 land at -286, 0 and 286.
        var x = isLast ? 0 : (index % Columns - 1) * (CellWidth + Gap);
        // The division is between whole numbers and comes first, which gives the row. Index 4 is
        // in row 1, 338 below the first, and index 6 is in row 2.
        var y = -Ui.PopupHeader - CellHeight / 2 - index / Columns * (CellHeight + Gap);
        // The last cell spans the three columns and the two gaps between them, 3 * 268 + 2 * 18 =
        // 840. Its day and name labels still use CellWidth, so they keep to its left and right
        // corners, while in a small cell they are centred.
        var width = isLast ? Columns * CellWidth + 2 * Gap : CellWidth;
        var cell = card.AddImage($"Day {index + 1}", Shapes.Button(isLast ? Tone.Purple : Tone.Blue))
            .At(Anchor.Top, x, y, width, CellHeight);
        // Added before the glow and the pictures, so that when shown it covers the cell's own
        // colour but not the reward.
        var highlight = cell.AddImage("Highlight", Shapes.Button(Tone.Gold));
        cell.AddImage("Glow", Shapes.Glow, Color.White.WithAlpha(0.7f)).Filling(10, 40, 10, 30);

        var coins = cell.AddPicture("Coins", null).At(0, 6, 0, 0);
        coins.Transform.LocalScale = new Vector3(1.45f);
        // The initializer runs from top to bottom and adds children as it goes, so its order is
        // also the stacking order. The claimed shade and then the tick come last to lie over
        // everything else; keep them there when adding parts.
        return cell.Object.Add(new DailyRewardUIElement
        {
            imageRewardBackground = cell,
            highlight = highlight.Object,
            imageReward = coins,
            weaponUIImage = cell.AddPicture("Weapon", null).Filling(20, isLast ? 30 : 80, 20, isLast ? 20 : 70),
            outfitUIImage = cell.AddPicture("Outfit", null).Filling(20, 70, 20, 66),
            textDay = cell.AddText("Day", TypeStyle.Strong with { Size = 40 }).At(Anchor.TopLeft, CellWidth / 2, -46, CellWidth - 40, 56),
            textReward = cell.AddText("Amount", TypeStyle.Strong).Across(0, 58, 56, 20),
            itemName = cell.AddText("Name", TypeStyle.Strong with { Size = 40 })
                .At(Anchor.BottomRight, -CellWidth / 2, 58, CellWidth - 36, 56),
            claimedObject = cell.AddImage("Claimed", Shapes.Rounded(36), Palette.Ink.WithAlpha(0.6f)).Filling(0, 7, 0, 0).Object,
            checkIconObject = cell.AddIcon("tick", 130).At(0, 6).PoppingIn(from: 2).Object,
        });
    }
}

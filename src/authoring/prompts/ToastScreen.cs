using _Scopeward.Scripts.Screens;
using Scopeward.Authoring.Screens;
using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using Scopeward.Platform.Notifications;
using TarnwickGames.Localization;

namespace Scopeward.Authoring.Prompts;

/// <summary>The toasts at the top of the window: the one in which a notification arrives, and the one that says saving fails.</summary>
public static class ToastScreen
{
    private const float Width = 1000;
    private const float Height = 250;
    private const float NoticeHeight = 300;

    /// <summary>How far down from the top of the window the taller toast reaches, in canvas units.</summary>
    private const float Reach = NoticeHeight + Metrics.Margin;
    private const float TextLeft = 245;
    private const float TextRight = 130;

    public static NotificationToast Build()
    {
        var (canvas, toast, card) = AddFrame("Toast", Height);
        return canvas.Object.Add(new NotificationToast
        {
            LargeIcon = card.AddPicture("Large Icon", null).At(Anchor.Left, 125, 9, 160, 160),
            SmallIcon = card.AddPicture("Small Icon", null).At(Anchor.Left, 188, -52, 66, 66),
            Title = AddTitle(card, Height),
            Body = card.AddText("Body", TypeStyle.Print with { Size = 36 }, alignment: Anchor.TopLeft).Filling(TextLeft, 44, TextRight, 100),
            Open = toast.AddGroup("Open").Filling(0, 0, TextRight, 0).Object.Add(new Button()),
            Dismiss = AddDismiss(toast),
        });
    }

    /// <summary>
    /// Taller than a notification, since the reason may take three lines in some languages. It keeps clear of the money and the
    /// settings button in the top bar of the game's screens.
    /// </summary>
    public static SaveNotice SaveNotice()
    {
        var (canvas, toast, card) = AddFrame("Save Notice", NoticeHeight);
        toast.ParentWidget!.Object.Add(new ClearOfTheBar(NoticeHeight));
        card.AddIcon("warning", 130).At(Anchor.Left, 125, 0);
        return canvas.Object.Add(new SaveNotice
        {
            Title = AddTitle(card, NoticeHeight),
            Body = card.AddText("Body", TypeStyle.Print with { Size = 36 }, alignment: Anchor.TopLeft).Filling(TextLeft, 36, TextRight, 100),
            Dismiss = AddDismiss(toast),
        });
    }

    /// <summary>
    /// Keeps the title of a popup in the middle of the window readable under a toast: a window too short for both lowers the card
    /// just enough, and a taller one leaves it in the middle. A card that <paramref name="shrinks"/>, one whose content scrolls,
    /// gives up the room at its top instead, so that its bottom stays in the window.
    /// </summary>
    public static void KeepClear(PopupFrame popup, bool shrinks = false) =>
        popup.Card.Object.Add(new BelowToasts(popup.Title.Widget.ParentWidget!, shrinks ? popup.Card.Widget.Height : null));

    /// <summary>
    /// The toast slides down out of the top edge of its place, which is the window's edge, or the bottom of the top bar when the
    /// toast hangs below it, so that it never passes over the bar.
    /// </summary>
    private static (Canvas Canvas, Widget Toast, Image Card) AddFrame(string name, float height)
    {
        var canvas = Ui.NewCanvas(name, PromptMotion.Order + 20);
        var place = canvas.AddGroup("Place").At(Anchor.Top, 0, -(height + Metrics.Margin) / 2, Width, height + Metrics.Margin);
        place.Clips = true;
        var toast = place.AddGroup("Frame").At(Anchor.Bottom, 0, height / 2, Width, height);
        var card = toast.AddCard("Card", Tone.Paper);
        card.BlocksPointer = true;
        PromptMotion.Slide(canvas, toast, height + Metrics.Margin);
        return (canvas, toast, card);
    }

    private static Label AddTitle(Image card, float height) =>
        card.AddText("Title", TypeStyle.Print with { Font = Font.Bold, Size = 46 }, alignment: Anchor.Left)
            .Filling(TextLeft, height - 95, TextRight, 30);

    private static Button AddDismiss(Widget toast) => toast.AddIconButton("Dismiss", Tone.Slate, "close", 84).At(Anchor.Right, -76, 9);

    /// <summary>
    /// Moves the place of a toast off the top bar of the game's screens, which stands in a column as wide as the reference: beside
    /// the column where the window leaves room for the toast there, else below the bar. Laid out each frame, since the window's
    /// shape may change and the bar come and go.
    /// </summary>
    private sealed class ClearOfTheBar(float height) : UiComponent, IArranger
    {
        public void Arrange()
        {
            if (Widget.ParentWidget is not { } canvas)
                return;
            var hasBar = SaveMark.IsBarShown;
            var isBeside = hasBar && (canvas.Size.X - Canvas.ReferenceSize.X) / 2 >= Width + 2 * Metrics.Margin;

            // Below the bar, close enough to it to hide the top of a title ribbon that hangs there.
            var (edge, gap) = hasBar && !isBeside ? (Chrome.BarBottom, Metrics.Gap / 2) : (0, Metrics.Margin);
            var x = isBeside ? (canvas.Size.X - Width) / 2 - Metrics.Margin : 0;
            Widget.Height = gap + height;
            Widget.Position = new Vector2(x, -edge - Widget.Height / 2);
        }
    }

    /// <summary>Laid out each frame, since the window's shape may change.</summary>
    /// <param name="height">The height of a card that shrinks, in canvas units; null for one that moves.</param>
    private sealed class BelowToasts(Widget ribbon, float? height) : UiComponent, IArranger
    {
        public void Arrange()
        {
            if (Widget.ParentWidget is not { } parent)
                return;
            // Canvas units, y up from the middle of the window; the ribbon hangs from the card's top edge, and stands above it.
            var top = (height ?? Widget.Height) / 2 + ribbon.Position.Y + ribbon.Size.Y / 2;
            var room = parent.Size.Y / 2 - Reach - Metrics.Gap;
            var overlap = MathF.Max(0, top - room);
            if (height is { } whole)
                Widget.Height = whole - overlap;
            Widget.Position = Widget.Position with { Y = height is null ? -overlap : -overlap / 2 };
        }
    }
}

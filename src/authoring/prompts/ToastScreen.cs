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

    /// <summary>How far down from the top of the window the taller toast reaches over a popup that keeps clear, in canvas units.</summary>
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
        toast.ParentWidget!.Object.Add(new ClearOfTheBar(card.Widget));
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
    /// Has what a screen shows below the notice's place make room for the notice while it hangs there: <paramref name="content"/>
    /// shrinks about its bottom, just enough that <paramref name="top"/>, its highest part, stays below the notice, and grows back
    /// once the notice has gone. Content that already lies below the notice stays as it is, and so does all of it while the
    /// notice stands beside the screens.
    /// </summary>
    public static void MakeRoom(Widget content, Widget top)
    {
        // About the bottom, which stays where it is.
        content.Position += content.Extent * (Anchor.Bottom - content.Pivot);
        content.Pivot = Anchor.Bottom;
        content.Object.Add(new BelowTheNotice(top, shrinks: true));
    }

    /// <summary>Lowers a passing message of the game's own below the notice while the notice hangs over it.</summary>
    public static void KeepBelow(Widget message) => message.Object.Add(new BelowTheNotice(message, shrinks: false));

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
    /// Moves the place of the save notice off the top bar of the game's screens, which stand in a column as wide as the reference:
    /// beside the column where the window leaves room for the notice there, whatever the screen, else below the bar. Laid out each
    /// frame, since the window's shape may change and the bar come and go. The screens beneath find the notice's card through it.
    /// </summary>
    private sealed class ClearOfTheBar(Widget card) : UiComponent, IArranger
    {
        public Widget Card => card;

        public void Arrange()
        {
            if (Widget.ParentWidget is not { } canvas)
                return;
            var isBeside = (canvas.Size.X - Canvas.ReferenceSize.X) / 2 >= Width + 2 * Metrics.Margin;

            // A popup that keeps clear of the toasts covers the bar with its scrim, and has room for the notice above it only at
            // the top edge. Below the bar, close enough to it to hide the top of a title ribbon that hangs there.
            var isBelowTheBar = SaveMark.IsBarShown && App.Shared<KeepingClear>().Count == 0 && !isBeside;
            var (edge, gap) = isBelowTheBar ? (Chrome.BarBottom, Metrics.Gap / 2) : (0, Metrics.Margin);
            var x = isBeside ? (canvas.Size.X - Width) / 2 - Metrics.Margin : 0;
            Widget.Height = gap + NoticeHeight;
            Widget.Position = new Vector2(x, -edge - Widget.Height / 2);
        }

        protected override void OnWake() => App.Share(this);
    }

    /// <summary>How many popups in play keep clear of the toasts.</summary>
    private sealed class KeepingClear
    {
        public int Count;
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

        protected override void OnEnable() => App.Shared<KeepingClear>().Count++;

        protected override void OnDisable() => App.Shared<KeepingClear>().Count--;
    }

    /// <summary>Laid out each frame, since the notice comes and goes, slides in, and the window's shape may change.</summary>
    /// <param name="top">A part of the widget whose top edge is the highest that it draws.</param>
    /// <param name="shrinks">Whether it shrinks about its pivot, else moves down.</param>
    private sealed class BelowTheNotice(Widget top, bool shrinks) : UiComponent, IArranger
    {
        /// <summary>How long what shrank takes to grow back to its whole size.</summary>
        private const float GrowSeconds = 0.25f;

        private float _scale = 1;
        private Vector2 _place;

        public void Arrange()
        {
            var (room, height) = Room();
            if (!shrinks)
            {
                Widget.Position = _place + new Vector2(0, MathF.Min(0, room - height));
                return;
            }

            // It shrinks as the notice slides down over it, and at once if the window's shape changes under it.
            var fit = height > room && height > 0 ? MathF.Max(0, room) / height : 1;
            _scale = fit < _scale ? fit : Maths.MoveTowards(_scale, fit, Time.RealDelta / GrowSeconds);
            Transform.LocalScale = new Vector3(_scale, _scale, 1);
        }

        protected override void OnWake() => _place = Widget.Position;

        /// <summary>
        /// From the pivot up to the notice, less a gap, and up to the top of the widget, in the parent's units, y up, in which
        /// the widget stands in its place at its whole size. The room is endless where the notice is not over the widget.
        /// </summary>
        private (float Room, float Height) Room()
        {
            if (App.FindShared<ClearOfTheBar>() is not { } notice || !notice.IsAlive() || Widget.ParentWidget is not { } parent)
                return (float.PositiveInfinity, 0);

            // Its own units keep their size whatever its scale; it stands in its place until it has been moved.
            var card = notice.Card.ScreenRect;
            var (low, high) = (parent.FromScreen(card.Min), parent.FromScreen(card.Max));
            var pivot = parent.FromScreen(Widget.ScreenPosition) - (shrinks ? Vector2.Zero : Widget.Position - _place);
            var (from, to) = (pivot.X + Widget.LocalRect.Min.X, pivot.X + Widget.LocalRect.Max.X);
            var height = Widget.FromScreen(top.ScreenRect.Max).Y;
            return high.X <= from || low.X >= to ? (float.PositiveInfinity, height) : (low.Y - Metrics.Gap - pivot.Y, height);
        }
    }
}

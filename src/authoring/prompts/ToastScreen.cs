using Scopeward.Authoring.Theming;
using Scopeward.Engine.UI;
using Scopeward.Platform.Notifications;

namespace Scopeward.Authoring.Prompts;

/// <summary>The toast in which a notification arrives.</summary>
public static class ToastScreen
{
    private const float Height = 250;

    public static NotificationToast Build()
    {
        var canvas = Ui.NewCanvas("Toast", PromptMotion.Order + 20);
        var toast = canvas.AddGroup("Frame").At(Anchor.Top, 0, -Height / 2 - Metrics.Margin, 1000, Height);
        var card = toast.AddCard("Card", Tone.Paper);
        card.BlocksPointer = true;
        PromptMotion.Slide(canvas, toast, Height + Metrics.Margin);
        return canvas.Object.Add(new NotificationToast
        {
            LargeIcon = card.AddPicture("Large Icon", null).At(Anchor.Left, 125, 9, 160, 160),
            SmallIcon = card.AddPicture("Small Icon", null).At(Anchor.Left, 188, -52, 66, 66),
            Title = card.AddText("Title", TypeStyle.Print with { Font = Font.Bold, Size = 46 }, alignment: Anchor.Left)
                .Filling(245, 155, 130, 30),
            Body = card.AddText("Body", TypeStyle.Print with { Size = 36 }, alignment: Anchor.TopLeft).Filling(245, 44, 130, 100),
            Open = toast.AddGroup("Open").Filling(0, 0, 130, 0).Object.Add(new Button()),
            Dismiss = toast.AddIconButton("Dismiss", Tone.Slate, "close", 84).At(Anchor.Right, -76, 9),
        });
    }
}

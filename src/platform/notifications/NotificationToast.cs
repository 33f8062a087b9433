using Scopeward.Engine.UI;

namespace Scopeward.Platform.Notifications;

/// <summary>
/// A delivered notification at the top of the window. It goes when it is opened, dismissed or has been ignored for a while.
/// </summary>
public sealed class NotificationToast : Component
{
    public const string Template = "Platform/NotificationToast";

    private const float ShownSeconds = 7;

    public required Label Title { get; init; }
    public required Label Body { get; init; }
    public required Image SmallIcon { get; init; }
    public required Image LargeIcon { get; init; }
    public required Button Open { get; init; }
    public required Button Dismiss { get; init; }

    internal void Present(LocalNotification notification, Action opened)
    {
        Title.Text = notification.Title ?? "";
        Body.Text = notification.Text ?? "";
        ShowIcon(SmallIcon, notification.SmallIcon);
        ShowIcon(LargeIcon, notification.LargeIcon);
        Open.Clicked += Object.Destroy;
        Open.Clicked += opened;
        Dismiss.Clicked += Object.Destroy;
        After(Wait.RealSeconds(ShownSeconds), Object.Destroy);
    }

    private static void ShowIcon(Image image, string? name)
    {
        image.Sprite = string.IsNullOrEmpty(name) ? null : Sprite.Load(name);
        image.Object.Active = image.Sprite is not null;
    }
}

/*
 * Ties resource paths to the methods that build the prompts, so that services can ask for a prompt
 * by path without knowing its builder. Register is handed the builders themselves and runs none of
 * them. The paths of platform screens come from the platform's own constants, which keeps both
 * sides in step.
 */
using _Scopeward.Scripts.Screens;
using Scopeward.Platform.Consent;
using Scopeward.Platform.Notifications;
using Scopeward.Platform.Review;

namespace Scopeward.Authoring.Prompts;

/// <summary>The resource paths of what the services and their stand-ins show.</summary>
public static class PromptTemplates
{
    public static void Register(Resources resources)
    {
        resources.Register("Prompts/Consent", ConsentScreens.Prompt);
        resources.Register("Prompts/PolicyPortrait", () => PolicyScreen.Build(new Vector2(980, 1500)));
        resources.Register("Prompts/PolicyWide", () => PolicyScreen.Build(new Vector2(1840, 1500)));
        resources.Register("Prompts/SimpleRating", RatingScreens.Simple);
        resources.Register("Prompts/StarredRating", RatingScreens.Starred);

        // Each pass has its own layout variable, so each builder keeps the layout it was
        // registered with.
        foreach (var layout in Enum.GetValues<ConsentLayout>())
            resources.Register(ConsentPlatform.FirstLayerTemplate(layout), () => ConsentScreens.FirstLayer(layout));
        resources.Register(ConsentPlatform.SecondLayerTemplate, ConsentScreens.SecondLayer);
        resources.Register(ReviewSheet.Template, RatingScreens.Review);
        resources.Register(NotificationToast.Template, ToastScreen.Build);
        resources.Register(SaveNotice.Template, ToastScreen.SaveNotice);
    }
}

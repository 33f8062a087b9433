/*
 * Leads the game through its consent, policy, rating, review and toast prompts, then photographs
 * the view demo. Walk holds the route and knows nothing of pictures: it calls back at each stop,
 * so other callers can inspect the same prompts. It uses two installs, one per region, because the
 * region decides which consent prompt appears. A visit does not close what it shows, so the taps
 * between visits are what bring up the next prompt.
 */
using Scopeward.Authoring.Demos;
using Scopeward.Engine.UI;
using TarnwickGames.DataUsageConsent;
using TarnwickGames.VimbleModule;

namespace Scopeward.Playtest;

/// <summary>Everything that the services and their stand-ins show, in each language, and the view demo.</summary>
public sealed class PromptTour : ITour
{
    private const float Settling = 0.5f;

    public string Name => "prompts";

    public void Run(Studio studio)
    {
        foreach (var language in (string[])["en", "es", "tr"])
            Walk(() => studio.NewHost(), language, (_, name) => studio.Shot($"{language}-{name}"));

        var demo = studio.NewHost().Launch(ViewDemoScene.Name);
        demo.Tap("Placed Buttons/Open");
        demo.Tap("Mounted Buttons/Mount");
        demo.Tap("Mounted Buttons/Open");
        demo.Run(1.5f);
        studio.Shot("view-demo");
    }

    /// <summary>Plays through every prompt by pointer, and calls <paramref name="visit"/> when each has come to rest.</summary>
    public static void Walk(Func<Host> newHost, string language, Action<Host, string> visit)
    {
        // The local functions share this variable, so once it is replaced below, Visit acts on the
        // second install.
        var host = NewInstall("US");
        Visit("Consent/Ok", "consent");
        DataUsageConsentManager.OpenPrivacyPolicy();
        Visit("Policy/Close", "privacy-policy");
        host.Tap("Policy/Close");
        DataUsageConsentManager.OpenTermsAndConditions();
        host.Run(Settling);
        // An offset beyond any page length asks for the end of the text, however long it is in the
        // language at hand.
        host.Widget("Policy/Page").Require<ScrollView>().Offset = float.MaxValue;
        Visit("Policy/Close", "terms-scrolled");

        host = NewInstall("DE");
        Visit("Details", "consent-choice");
        host.Tap("Details");
        host.Tap("analytics/Switch");
        Visit("Save", "consent-details");
        host.Tap("Save");
        host.FinishStartUp();

        // The template has to be chosen before the request that shows it; the same is done again
        // for the starred prompt.
        Vimble.RequireConfig().promptTemplate = "Prompts/SimpleRating";
        Vimble.RequestJudgement();
        Visit("Rating/Later", "rating");
        host.Tap("Rating/Later");
        host.Run(Settling);
        Vimble.RequireConfig().promptTemplate = "Prompts/StarredRating";
        Vimble.RequestJudgement();
        host.Tap("Rating/Star 4");
        Visit("Rating/Rate", "rating-stars");
        host.Tap("Rating/Rate");
        host.Tap("Review/Star 5");
        Visit("Review/Submit", "review");
        host.Tap("Review/Submit");

        // The toast is brought about by coming back after a long absence: focus is lost, the clock
        // moves on three hours, and focus returns.
        host.App.SetFocus(false);
        host.Clock.Advance(TimeSpan.FromHours(3));
        host.App.SetFocus(true);
        Visit("Toast/Open", "toast");

        Host NewInstall(string region)
        {
            var install = newHost().WithCulture(language).WithPlatform($$"""{ "region": "{{region}}" }""");
            // Prompts must be switched on before the launch, as the consent prompt comes up during
            // it.
            install.ShowsPrompts = true;
            return install.Launch();
        }

        void Visit(string widget, string name)
        {
            // Waiting for the widget shows that the prompt has opened; the extra half second lets
            // it come to rest before the callback looks at it.
            host.WaitFor(widget);
            host.Run(Settling);
            visit(host, name);
        }
    }
}

/*
 * Keeps both documents in the config object, where a download overwrites the text that would
 * otherwise serve as its fallback. Initialize either settles at once offline or runs FetchBoth
 * against a time-out, and whichever finishes first reports the result. The popups read the config
 * when they are opened, so they show whatever text is there at that moment, even after a failed
 * start.
 */
using TarnwickGames.Localization;

namespace TarnwickGames.PrivacyPolicyPopup;

/// <summary>
/// Fetches the privacy policy and the terms at its start, and shows them in a popup. A failed download keeps the settings' text.
/// </summary>
public sealed class PrivacyPolicy : Module<PrivacyPolicy, PrivacyPolicyConfig, PrivacyPolicyDebugger>
{
    private const string TimeoutContext = nameof(PrivacyPolicy);

    /// <summary>Lets the module's own time-out come before the requests'.</summary>
    private const float GraceSeconds = 1;

    /// <summary>
    /// Null becomes empty here, so the checks for a missing text need to compare with "" only.
    /// </summary>
    public static string PrivacyPolicyText => RequireConfig().privacyPolicyText ?? "";

    public static string TermsAndConditionsText => RequireConfig().termsAndConditions ?? "";

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(PrivacyPolicy));

    public static void Inject()
    {
        Instance.InitializeDebugger();
        Instance.AutoInitialize();
    }

    public static void ShowPrivacyPopup() => Show("policy.privacy", "Privacy Policy", PrivacyPolicyText);

    public static void ShowTermsAndConditions() => Show("policy.terms", "Terms & Conditions", TermsAndConditionsText);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (RequireConfig().workOffline)
        {
            Logger.Info("Using Offline mode");
            // Fills in only an empty text, so one entered in the settings stays.
            if (PrivacyPolicyText == "")
                RequireConfig().privacyPolicyText = Placeholder("PRIVACY POLICY", "PP");
            if (TermsAndConditionsText == "")
                RequireConfig().termsAndConditions = Placeholder("TERMS AND CONDITIONS", "TC");
            setResult(InitializationResult.Initialized);
            return;
        }

        // Declared ahead of its assignment because OnTimeout captures it; the null check there
        // covers a time-out before Start has returned.
        Routine? fetch = null;
        TimeoutManager.Require().CreateContext(TimeoutContext, RequireConfig().requestTimeout);
        TimeoutManager.Require().StartListeningForTimeout(TimeoutContext, OnTimeout);
        fetch = FetchBoth(() =>
        {
            // Stops listening before it reports, so a time-out can't add a second result.
            TimeoutManager.Require().StopListeningForTimeout(TimeoutContext, OnTimeout);
            setResult(InitializationResult.Initialized);
        }).Start();

        void OnTimeout()
        {
            // Stopping the routine keeps later answers out of the config. A privacy text stored
            // before the time-out stays, even though the start counts as failed.
            fetch?.Stop();
            setResult(InitializationResult.FailedToInitialize);
        }
    }

    private static string Placeholder(string document, string initials) =>
        $"WARNING: YOU ARE IN OFFLINE MODE AND \n NO {document} TEXT FOUND IN CONFIG \n PLEASE ENTER {initials} TEXTS";

    /// <summary>
    /// Null stands for a blank address, which TextOf tells apart from a failed download. With a
    /// requestTimeout of 2.5 the request itself gets 3.5 seconds.
    /// </summary>
    private static Task<HttpResult>? Request(string? url) =>
        string.IsNullOrWhiteSpace(url) ? null : App.Current.Http.Get(url, RequireConfig().requestTimeout + GraceSeconds);

    private static void Show(string titleKey, string englishTitle, string markdown)
    {
        var screen = App.Current.Screen;
        // A square screen takes the portrait template.
        var template = screen.Height < screen.Width ? RequireConfig().wideScreenTemplate : RequireConfig().portraitTemplate;
        if (Overlay.Show<PrivacyPolicyView>(template, Instance.Logger) is not { } popup)
            return;
        popup.Title = Texts.GetOr(titleKey, englishTitle);
        popup.Text = markdown;
    }

    private IEnumerator<Wait> FetchBoth(Action done)
    {
        // Both requests are made before the first wait, so they overlap and share the one time
        // limit.
        var (privacy, terms) = (Request(RequireConfig().privacyPolicyUrl), Request(RequireConfig().termsAndConditionsUrl));
        yield return Wait.For(privacy ?? Task.CompletedTask);
        RequireConfig().privacyPolicyText = TextOf(privacy, "Privacy Policy", PrivacyPolicyText);
        yield return Wait.For(terms ?? Task.CompletedTask);
        RequireConfig().termsAndConditions = TextOf(terms, "Terms and conditions", TermsAndConditionsText);
        done();
    }

    /// <summary>
    /// Call it only after the wait, since Result blocks on an unfinished task. A failed download is
    /// logged as an error even if there is a fallback; a blank address is only a warning when there
    /// is one.
    /// </summary>
    private string TextOf(Task<HttpResult>? finished, string document, string fallback)
    {
        if (finished?.Result is { IsSuccess: true } answer)
            return answer.Body;

        if (finished is not null)
            Logger.Error($"{document} couldn't be fetched");
        else if (fallback == "")
            Logger.Error($"{document} URL is invalid");
        else
            Logger.Warn($"{document} URL is invalid, using default text");
        return fallback;
    }
}

/*
 * Chooses between doing nothing, the game's own prompt and the store's review flow. The prompt
 * hands its answer to OnResponse after its close animation, and only WillRate goes on to the
 * store.
 */
using Scopeward.Platform.Review;
using TarnwickGames.AmbrixModule;

namespace TarnwickGames.VimbleModule;

/// <summary>Asks the player for a store review, directly or through the game's own prompt, until they say not to ask again.</summary>
public sealed class Vimble : Module<Vimble, VimbleConfig, VimbleDebugger>
{
    public static bool DontAskAgain
    {
        // Anything but a stored 1 reads as false.
        get => App.Current.Preferences.GetInt(nameof(DontAskAgain)) == 1;
        set => App.Current.Preferences.SetInt(nameof(DontAskAgain), value ? 1 : 0);
    }

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Vimble));

    public static void Inject()
    {
        Instance.InitializeDebugger();
        // Has to precede the start of Ambrix, or the remote values don't reach this launch's
        // settings.
        Ambrix.RegisterConfig(FindConfig());
        Instance.AutoInitialize();
    }

    /// <summary>Works whether or not the module has started.</summary>
    /// <param name="onDismiss">Called once, however the request ends.</param>
    public static void RequestJudgement(Action? onDismiss = null)
    {
        // If the prompt is switched on but can't be shown, the request falls through to the
        // store's review.
        if (DontAskAgain)
            onDismiss?.Invoke();
        else if (RequireConfig() is { UseBiasedRequest: true } config
            && Overlay.Show<RatingPromptBase>(config.promptTemplate, Instance.Logger) is { } prompt)
            prompt.AskForRating(response => OnResponse(prompt, response, onDismiss));
        else
            RequestStoreReview(onDismiss).Forget();
    }

    /// <summary>
    /// Ambrix's result is ignored, so its failure doesn't fail this module.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult) =>
        WaitFor(Ambrix.Instance, _ => setResult(InitializationResult.Initialized));

    private static void OnResponse(RatingPromptBase prompt, UserResponse response, Action? onDismiss)
    {
        prompt.Object.Destroy();
        if (response == UserResponse.WillRate)
        {
            RequestStoreReview(onDismiss).Forget();
            return;
        }

        // The callback runs before the flag is stored, so it still reads the old DontAskAgain.
        onDismiss?.Invoke();
        if (response == UserResponse.DontAskMeAgain)
            DontAskAgain = true;
    }

    private static async Task RequestStoreReview(Action? onDismiss)
    {
        var manager = new ReviewManager();
        var (error, info) = await manager.RequestReviewFlow();
        // Without info there is nothing to launch and the first error stands; otherwise the
        // launch's own error replaces it.
        if (info is not null)
            error = await manager.LaunchReviewFlow(info);

        onDismiss?.Invoke();
        if (error != ReviewError.NoError)
            Instance.Logger.Error(error);
    }
}

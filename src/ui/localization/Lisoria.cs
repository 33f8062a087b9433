using Scopeward.Engine.UI;

namespace TarnwickGames.Localization;

/// <summary>The localization module: it chooses the language and switches every helper to it.</summary>
public sealed class Lisoria : AsyncSingletonBehaviour<Lisoria>
{
    /// <summary>Raised with the language code after a change.</summary>
    public static event Action<string>? OnLanguageChange
    {
        add => Shared.Changed += value;
        remove => Shared.Changed -= value;
    }

    public static LanguageConfig? Config => TWUtility.LoadConfig<LanguageConfig>();

    public static string? ActiveLanguageCode => Shared.Code;

    public static IReadOnlyList<BaseLocalizeHelper> ActiveHelpers => Shared.Helpers;

    /// <summary>The font that the active language asks for; null leaves labels as they are.</summary>
    public static Font? SpecialFont => Config?.FontOf(ActiveLanguageCode);

    public ILocalizeService? MainService { get; private set; }

    public List<Locale> ActiveLocales => Config?.ActiveLocales ?? [];

    private static Language Shared => App.Current.Shared<Language>();

    public static void InjectDefault() => SetService(nameof(DefaultLocalizeService), new DefaultLocalizeService());

    public static void SetService(string name, ILocalizeService service)
    {
        var lisoria = Require();
        if (lisoria.MainService is not null)
        {
            lisoria.Error($"Cannot register {name}, localization service has already been initialized.");
            return;
        }

        lisoria.MainService = service;
        lisoria.Debug($"{name} is registered as sole service Lisoria");
        lisoria.Initialize();
    }

    public static void InvokeLanguageChange(string newLanguage)
    {
        if (newLanguage == ActiveLanguageCode)
            return;
        Shared.Code = newLanguage;
        Shared.Helpers.ForEach(helper => helper.Change(newLanguage));
        Require().MainService?.InvokeLanguageChangeWhenReady();
    }

    public static void InvokeLanguageChange()
    {
        if (ActiveLanguageCode is { } code)
            Shared.Changed?.Invoke(code);
    }

    /// <summary>Changes to the stored language, or the system's, or the default.</summary>
    public void InitializeDefault()
    {
        if (Config is not { } config)
            return;
        var code = LocalizationUtility.StoredLanguage ?? config.GetLocale(App.Device.Language)?.Code ?? config.DefaultLanguageCode;

        // A stored language that an update has dropped must not leave the game without texts.
        if (!ChangeLanguageByCode(code) && ActiveLanguageCode is null)
            ChangeLanguageByCode(config.DefaultLanguageCode);
    }

    /// <returns>Whether the settings know that language.</returns>
    public bool ChangeLanguageByCode(string languageCode)
    {
        if (Config?.GetLocale(languageCode) is null)
        {
            this.Error($"Cannot find a {languageCode} in existing locales.");
            return false;
        }
        InvokeLanguageChange(languageCode);
        return true;
    }

    internal static void Inject(BaseLocalizeHelper helper) => Shared.Helpers.Add(helper);

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        if (IsReady)
            return;
        if (Config is null || MainService is null)
        {
            if (Config is null)
                this.Error("LanguageConfig does not exist.");
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        if (!LocalizationUtility.IsFirstLangInitialization)
        {
            LocalizationUtility.TryFileWork(LocalizationUtility.ResetRootDirectory);
            LocalizationUtility.IsFirstLangInitialization = true;
        }
        InitializeDefault();
        setResult(InitializationResult.Initialized);
    }

    /// <summary>Kept apart from the scene object, because views still unsubscribe while the application quits.</summary>
    private sealed class Language
    {
        public readonly List<BaseLocalizeHelper> Helpers = [];
        public Action<string>? Changed;
        public string? Code;
    }
}

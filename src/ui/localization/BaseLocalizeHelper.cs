/*
 * Carries the steps that helpers share when they change language, and leaves reading the texts to
 * LoadData and TryGet in the derived class. Construction enters the helper in Lisoria's list,
 * through which later changes reach it by Change. Change checks the code against the configured
 * locales, loads the texts and only then records the language.
 */
using System.Diagnostics.CodeAnalysis;

namespace TarnwickGames.Localization;

/// <summary>A helper that follows the module's language from its construction on, and stores each language that it loads.</summary>
public abstract class BaseLocalizeHelper : ILocalizeHelper
{
    protected BaseLocalizeHelper() => Lisoria.Inject(this);

    public string? ActiveLanguage { get; private set; }

    /// <summary>A change that is requested during a load is dropped.</summary>
    public bool IsBusy { get; set; }

    public virtual void InitializeDefault() => Change(LocalizationUtility.StoredLanguage ?? App.Current.Device.Language);

    /// <summary>
    /// Only the part before the first separator counts: "pt-BR" and "PT_br" both become "pt".
    /// </summary>
    public void ChangeBySystemLanguage(string systemLanguage) => Change(systemLanguage.Split('-', '_')[0].ToLowerInvariant());

    public void Change(string newLanguage)
    {
        if (newLanguage == ActiveLanguage || Lisoria.Config is not { } config)
            return;
        if (!config.ActiveLocales.Exists(locale => locale.Code == newLanguage))
        {
            this.Warn($"Selected Language {newLanguage} is not among active locales, resetting to default {config.DefaultLanguageCode}.");
            newLanguage = config.DefaultLanguageCode;
        }
        if (IsBusy)
            return;

        IsBusy = true;
        try
        {
            LoadData(newLanguage);
        }
        finally
        {
            IsBusy = false;
        }
        // Set only after LoadData has returned; if it throws, the previous language stays active
        // and stored, and the same change can be tried again.
        LocalizationUtility.StoredLanguage = ActiveLanguage = newLanguage;
    }

    public string Get(string key, string fallback = "") => TryGet(key, out var value) ? value : fallback;

    public abstract bool TryGet(string key, [NotNullWhen(true)] out string? value);

    protected abstract void LoadData(string targetLanguageCode);
}

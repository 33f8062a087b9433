using Scopeward.Engine.UI;

namespace TarnwickGames.Localization;

/// <summary>Keeps texts in the player's language while it is enabled, and catches up whenever it is enabled again.</summary>
public abstract class LocalizedViewBase : Component
{
    protected ILocalizeHelper? localizer;

    /// <summary>The language of the last refresh.</summary>
    protected string? activeLanguage;

    private bool isInitialized;

    public void CheckLanguageChange(string? newLanguage)
    {
        activeLanguage = newLanguage;
        OnLanguageChange();
        if (Lisoria.SpecialFont is { } font)
            OnFontChange(font);
    }

    /// <summary>Runs once, before the first refresh, and sets <see cref="localizer"/>.</summary>
    protected abstract void Initialize();

    protected abstract void OnFontChange(Font newFont);

    protected abstract void OnLanguageChange();

    protected override void OnEnable()
    {
        if (!isInitialized)
        {
            isInitialized = true;
            Initialize();
        }

        Lisoria.OnLanguageChange += CheckLanguageChange;
        if (localizer is null)
            this.Error("localizer is null.");
        else
            CheckLanguageChange(localizer.ActiveLanguage);
    }

    protected override void OnDisable() => Lisoria.OnLanguageChange -= CheckLanguageChange;
}

using System.Diagnostics.CodeAnalysis;

namespace TarnwickGames.Localization;

/// <summary>Looks texts up by key in its active language.</summary>
public interface ILocalizeHelper
{
    /// <summary>Null until a language has been loaded.</summary>
    string? ActiveLanguage { get; }

    /// <summary>Loads the stored language, or else the system's.</summary>
    void InitializeDefault();

    void Change(string newLanguage);

    void ChangeBySystemLanguage(string systemLanguage);

    string Get(string key, string fallback = "");

    bool TryGet(string key, [NotNullWhen(true)] out string? value);
}

/// <summary>The one helper through which the game's screens read their texts.</summary>
public interface ILocalizeService : ILocalizeHelper
{
    /// <summary>Raises <see cref="Lisoria.OnLanguageChange"/> once the new texts can be read.</summary>
    void InvokeLanguageChangeWhenReady();
}

/*
 * Keeps one subject per key, holding that key's current text, and lets labels and callbacks
 * subscribe to it. The first enabling calls Initialize, which binds the labels listed in
 * localizedTexts; code can add further keys through Set. A change of language writes the new texts
 * into the subjects, and their subscribers carry them on.
 */
using Scopeward.Engine.UI;
using Callback = TarnwickGames.Subject<string>.SubscriptionCallback;

namespace TarnwickGames.Localization;

/// <summary>Binds labels and callbacks to keys. A key that a new language lacks keeps its previous text.</summary>
public class LocalizedView : LocalizedViewBase
{
    public Dictionary<string, Label> localizedTexts = [];

    private readonly Dictionary<string, Subject<string>> subjects = [];

    /// <summary>
    /// Fetched on demand, so that Set can find texts before the view is first enabled.
    /// </summary>
    public ILocalizeHelper? Localizer => localizer ??= Lisoria.Require().MainService;

    public void Set(string key, Callback? callback = null)
    {
        // For a key that is already there the callback is dropped too; use Subscribe to add a
        // second one.
        if (!subjects.TryAdd(key, new Subject<string>(Localizer?.Get(key) ?? "")))
            this.Warn($"{key} already exists.");
        else if (callback is not null)
            Subscribe(key, callback);
    }

    public void Subscribe(string key, Callback callback) => Find(key)?.Subscribe(callback);

    public void Unsubscribe(string key, Callback callback) => Find(key)?.Unsubscribe(callback);

    public void Remove(string key)
    {
        if (!subjects.Remove(key))
            this.Warn($"{key} does not exist.");
    }

    protected override void Initialize()
    {
        localizer = Lisoria.Require().MainService;
        foreach (var (key, label) in localizedTexts)
            Set(key, (_, text) => label.Text = text);
    }

    protected override void OnLanguageChange()
    {
        // Goes through a copy, because a callback may call Set, and adding a key would break the
        // enumeration.
        foreach (var (key, subject) in subjects.ToList())
        {
            if (Localizer is not null && Localizer.TryGet(key, out var text))
                subject.Value = text;
        }
    }

    protected override void OnFontChange(Font newFont)
    {
        // Reads the dictionary itself, so a label added after Initialize gets the font but no text
        // binding.
        foreach (var label in localizedTexts.Values)
            label.Font = newFont;
    }

    private Subject<string>? Find(string key)
    {
        if (!subjects.TryGetValue(key, out var subject))
            this.Error($"{key} does not exist.");
        return subject;
    }
}

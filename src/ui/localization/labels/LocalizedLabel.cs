/*
 * Remembers a key and its arguments, so that the text can be formatted anew at each refresh that
 * the base class triggers.
 */
using Scopeward.Engine.UI;

namespace TarnwickGames.Localization;

/// <summary>Keeps the label of its object on one key. <see cref="Texts.Localize"/> adds it.</summary>
public sealed class LocalizedLabel(Label label) : LocalizedViewBase
{
    private object?[] _arguments = [];

    public string Key { get; private set; } = "";

    internal void Show(string key, object?[] arguments)
    {
        (Key, _arguments) = (key, arguments);
        OnLanguageChange();
    }

    protected override void Initialize() => localizer = Lisoria.Require().MainService;

    protected override void OnFontChange(Font newFont) => label.Font = newFont;

    protected override void OnLanguageChange()
    {
        // The key is empty until the first Show, and a refresh before that must not blank the
        // label or warn of a missing text.
        if (Key.Length > 0)
            label.Text = Texts.Format(Key, _arguments);
    }
}

using System.Globalization;
using Scopeward.Engine.UI;

namespace TarnwickGames.Localization;

/// <summary>The short way to the player's language. A key that has no text is warned about and shows nothing.</summary>
public static class Texts
{
    public const string MissingWarning = "Missing translation: ";

    public static string Get(string key)
    {
        if (Lisoria.Require().MainService is not { } service)
            return "";
        if (service.TryGet(key, out var text))
            return text;
        service.Warn(MissingWarning + key);
        return "";
    }

    /// <summary>For a key that may well have no text.</summary>
    public static string GetOr(string key, string fallback) => Lisoria.Require().MainService?.Get(key, fallback) ?? fallback;

    /// <summary>For labels that are better left blank than showing a key.</summary>
    public static string OrEmpty(string key) => GetOr(key, "");

    /// <summary>The text with its placeholders filled; one whose placeholders are damaged comes back unfilled.</summary>
    public static string Format(string key, params object?[] arguments)
    {
        var text = Get(key);
        try
        {
            return arguments.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
        }
        catch (FormatException)
        {
            Lisoria.Require().Warn($"Format error in: {key}");
            return text;
        }
    }

    /// <summary>Shows the key's text now and after every change of language. Call it again to change the key or the arguments.</summary>
    public static Label Localize(this Label label, string key, params object?[] arguments)
    {
        (label.Object.Get<LocalizedLabel>() ?? label.Object.Add(new LocalizedLabel(label))).Show(key, arguments);
        return label;
    }
}

using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Scopeward.Platform;

/// <summary>
/// A snapshot of remote-config.json, the "server" of the remote-configuration stand-ins.
/// A reading is null for an absent key and throws a <see cref="FormatException"/> for a value of another type.
/// </summary>
public sealed class RemoteValues(JsonObject values)
{
    public const string FileName = "remote-config.json";

    private delegate bool Parser<T>(string text, out T value);

    public static RemoteValues Empty => new([]);

    public static RemoteValues Fetch() => new(DataFile.ReadObject(FileName) ?? []);

    /// <summary>A text value as it stands, any other value as its JSON.</summary>
    public string? Text(string key) => values[key] switch
    {
        null => null,
        var node when node.GetValueKind() == JsonValueKind.String => (string?)node,
        var node => node.ToJsonString(),
    };

    public bool? Boolean(string key) => Read<bool>(key, "true or false", bool.TryParse);

    public long? Integer(string key) =>
        Read(key, "a whole number", (string text, out long value) => long.TryParse(text, CultureInfo.InvariantCulture, out value));

    public double? Number(string key) => Read(key, "a number", (string text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value));

    private T? Read<T>(string key, string expected, Parser<T> parse) where T : struct
    {
        if (Text(key) is not { } text)
            return null;
        // The message leaves the value out, because it may be a mistyped secret.
        return parse(text, out var value) ? value : throw new FormatException($"The remote value \"{key}\" is not {expected}.");
    }
}

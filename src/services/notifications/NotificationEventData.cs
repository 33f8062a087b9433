using System.Text.Json;

namespace TarnwickGames.PellowModule;

/// <summary>The analytics event that a tap on a notification sends.</summary>
public sealed record NotificationEventData(string? Name, Dictionary<string, object?>? Parameters)
{
    /// <summary>Whole numbers come back as 64-bit integers.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static NotificationEventData? FromJson(string json) => JsonSerializer.Deserialize<NotificationEventData>(json) is { } data
        ? data with { Parameters = data.Parameters?.ToDictionary(pair => pair.Key, pair => Plain(pair.Value)) }
        : null;

    public string ToJson() => JsonSerializer.Serialize(this);

    private static object? Plain(object? value) => value switch
    {
        JsonElement { ValueKind: JsonValueKind.Number } number => number.TryGetInt64(out var whole) ? whole : (object)number.GetDouble(),
        JsonElement { ValueKind: JsonValueKind.String } text => text.GetString(),
        JsonElement { ValueKind: JsonValueKind.True or JsonValueKind.False } flag => flag.GetBoolean(),
        _ => value,
    };
}

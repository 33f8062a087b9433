using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using _Scopeward.Scripts.Config;

namespace _Scopeward.Scripts.Meta;

/// <summary>The stored form of the player's contracts.</summary>
public static class MissionStore
{
    private const string DateFormat = "s";
    private const string PictureKey = "missionSprite";
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static string Write(MissionSerializeList list)
    {
        var missions = new JsonArray();
        foreach (var mission in list.missions)
        {
            // The picture goes by its name; its own key is kept for the shape of the record.
            var record = JsonSerializer.SerializeToNode(mission, Options)!.AsObject();
            record.Insert(record.IndexOf(nameof(Mission.missionSpriteName)), PictureKey, null);
            missions.Add(record);
        }

        return new JsonObject { [nameof(list.missions)] = missions }.ToJsonString();
    }

    /// <summary>Null unless the text is a list of contracts that all have a readable date.</summary>
    public static MissionSerializeList? Read(string json)
    {
        try
        {
            var list = JsonSerializer.Deserialize<MissionSerializeList>(json, Options);
            return list is { missions.Count: > 0 }
                && list.missions.TrueForAll(mission => mission is not null && UnlockTime(mission) is not null)
                ? list
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string WriteTime(DateTime localTime) => localTime.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Local time. Earlier versions wrote it as the device's culture does, which is still read.</summary>
    public static DateTime? UnlockTime(Mission mission) =>
        DateTime.TryParseExact(mission.UnlockDateTime, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        || DateTime.TryParse(mission.UnlockDateTime, App.Current.Device.Culture, out time)
            ? time
            : null;
}

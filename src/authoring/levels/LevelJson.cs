/*
 * Turns a level file's text into a LevelPlan, using a copy of the shared content options with two
 * changes. PositionConverter reads positions, and LeaveYawOpen presets the yaw of enemies. NaN
 * marks what was left out because 0 is a valid height and a valid heading; LevelLayout tests for
 * it and must replace it before the values are used.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Scopeward.Authoring.Actors;

namespace Scopeward.Authoring.Levels;

/// <summary>
/// Content JSON with two things left open for <see cref="LevelLayout"/> to fill in, both read as NaN: the height of a position
/// written [x, z], and the yaw of somebody who is given none.
/// </summary>
internal static class LevelJson
{
    /// <summary>
    /// Shared by all reads, because the serializer caches what it learns about types in its options
    /// object.
    /// </summary>
    private static readonly JsonSerializerOptions Options = MakeOptions();

    public static LevelPlan Read(string text, string file) => ContentJson.Read<LevelPlan>(text, file, Options);

    private static JsonSerializerOptions MakeOptions()
    {
        // Copied so that the changes below do not reach other users of ContentJson.Options.
        var options = new JsonSerializerOptions(ContentJson.Options)
        {
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveYawOpen } },
        };
        // The first converter that fits a type is used, so this one has to stand before any that
        // was copied along.
        options.Converters.Insert(0, new PositionConverter());
        return options;
    }

    private static void LeaveYawOpen(JsonTypeInfo type)
    {
        // Runs before the properties are read, so a yaw in the file overwrites the NaN. The name
        // compared is the JSON name: if it is not exactly "Yaw", First throws.
        if (type.Type == typeof(EnemyPlan) && type.Properties.First(property => property.Name == nameof(StageEntry.Yaw)).Set is { } set)
            type.OnDeserializing = plan => set(plan, float.NaN);
    }

    private sealed class PositionConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            List<float> numbers = [];
            bool isArray = reader.TokenType == JsonTokenType.StartArray;
            while (isArray && reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                numbers.Add(reader.GetSingle());
            // [4, 7] becomes (4, NaN, 7). A value that is no array leaves the list empty and is
            // refused like a wrong count.
            return numbers switch
            {
                [var x, var z] => new(x, float.NaN, z),
                [var x, var y, var z] => new(x, y, z),
                _ => throw new JsonException("A position is written [x, z] or [x, y, z]."),
            };
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}

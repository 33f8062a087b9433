/*
 * Turns content text into objects under one strict set of rules, and reports malformed text as a
 * ContentException that names the file and the place. Read hands the text to the serializer, which
 * calls the private converters for colours and vectors. A converter only throws a JsonException
 * with its complaint; the serializer adds path and line, and Read rewraps them.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Scopeward.Engine;

/// <summary>
/// The JSON of content files: public fields and properties in any case, comments, enumerations by name, vectors as arrays and
/// colours as "#RRGGBB". An unknown field is a fault, so that a misspelling cannot pass unseen.
/// </summary>
public static class ContentJson
{
    /// <summary>
    /// The serializer locks these options at first use, so converters must be listed here. Null for
    /// a member declared non-nullable is refused too.
    /// </summary>
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ColorConverter(),
            new ArrayConverter<Vector2>(2, numbers => new(numbers), vector => [vector.X, vector.Y]),
            new ArrayConverter<Vector3>(3, numbers => new(numbers), vector => [vector.X, vector.Y, vector.Z]),
        },
    };

    /// <exception cref="ContentException">The text is malformed.</exception>
    public static T Read<T>(string text, string file, JsonSerializerOptions? options = null)
    {
        try
        {
            // Options passed in replace the shared ones entirely, converters included. The text
            // "null" parses without error, hence the check on the result.
            return JsonSerializer.Deserialize<T>(text, options ?? Options)
                ?? throw new ContentException(file, "$", "the file holds nothing");
        }
        catch (JsonException exception)
        {
            // LineNumber counts from 0. The serializer may append its own " Path: ..." to the
            // message, which is cut because the place is already given.
            throw new ContentException(file, $"{exception.Path} (line {exception.LineNumber + 1})", exception.Message.Split(" Path: ")[0]);
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is written \"#RRGGBB\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }

    private sealed class ArrayConverter<T>(int length, Func<float[], T> make, Func<T, float[]> split) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // Anything but an array leaves the list empty and so fails the count below, as does
            // [1, 2] for a Vector3. Counting before make also refuses surplus numbers.
            List<float> numbers = [];
            var isArray = reader.TokenType == JsonTokenType.StartArray;
            while (isArray && reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                numbers.Add(reader.GetSingle());
            return numbers.Count == length ? make([.. numbers]) : throw new JsonException($"Expected an array of {length} numbers.");
        }

        /// <summary>
        /// Writes a plain float array, a type this converter does not handle, so the call cannot
        /// recurse into itself.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, split(value), options);
    }
}

/// <summary>A fault in a content file, with the place to look.</summary>
public sealed class ContentException(string file, string field, string problem) : Exception($"{file}: {field}: {problem}");

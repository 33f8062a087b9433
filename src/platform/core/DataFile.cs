using System.Text.Json;
using System.Text.Json.Nodes;

namespace Scopeward.Platform;

/// <summary>Reads the hand-written JSON files of the data folder.</summary>
internal static class DataFile
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The file's object; null when there is no file, and after a warning when it holds anything else.</summary>
    public static JsonObject? ReadObject(string fileName)
    {
        try
        {
            if (FolderFile.ReadText(Path.Combine(App.Current.DataFolder, fileName), App.Current.Log.Warning) is not { } text)
                return null;
            return JsonNode.Parse(text, documentOptions: Lenient) as JsonObject ?? throw new JsonException("It does not hold an object.");
        }
        catch (Exception error) when (error is JsonException or InvalidDataException || SafeFile.IsFileFault(error))
        {
            App.Current.Log.Warning($"{fileName} is ignored. {error.Message}");
            return null;
        }
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Scopeward.Platform;

/// <summary>
/// The optional platform.json of the data folder: the switches "offline" and "region", and one section for each stand-in.
/// What cannot be read is reported once and counts as absent.
/// </summary>
public sealed class PlatformSettings
{
    public const string FileName = "platform.json";

    internal static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly JsonObject _file = DataFile.ReadObject(FileName) ?? [];
    private readonly Dictionary<(string, Type), object> _sections = [];

    public PlatformSettings()
    {
        Offline = Read<bool>("offline");
        Region = Read<string>("region") ?? App.Current.Device.Region;
    }

    public static PlatformSettings Current => App.Current.Shared<PlatformSettings>();

    public bool Offline { get; set; }

    /// <summary>A two-letter country code, optionally followed by a subdivision ("US-CA"); the system's region unless set.</summary>
    public string Region { get; set; }

    /// <summary>The named section. Every call gives the same object, so changing it changes the stand-in from then on.</summary>
    public T Section<T>(string name) where T : class, new()
    {
        if (!_sections.TryGetValue((name, typeof(T)), out var section))
            _sections[(name, typeof(T))] = section = Read<T>(name) ?? new T();
        return (T)section;
    }

    private T? Read<T>(string name)
    {
        try
        {
            return _file[name] is { } node ? node.Deserialize<T>(Json) : default;
        }
        catch (JsonException error)
        {
            App.Current.Log.Warning($"{FileName}: \"{name}\" is ignored. {error.Message}");
            return default;
        }
    }
}

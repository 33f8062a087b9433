using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Scopeward.Platform;

/// <summary>Where a stand-in puts what the real service would have sent: outbox/NAME.jsonl, one record to a line.</summary>
public sealed class Outbox(string name)
{
    /// <summary>A file that grows past this size becomes NAME.old.jsonl, replacing the previous one.</summary>
    public const int MaxBytes = 512 * 1024;

    private readonly string _path = Path.Combine(App.Current.DataFolder, "outbox", name + ".jsonl");
    private bool _warned;

    /// <summary>
    /// Writes the time, the device id, the kind and the members of <paramref name="data"/>. A full disk loses the record only.
    /// </summary>
    public void Append(string kind, object? data = null)
    {
        var record = new { time = App.Current.Clock.GetUtcNow(), device = InstallIds.Device, kind, data };
        try
        {
            FolderFile.CreateFolder(Path.GetDirectoryName(_path)!, App.Current.Log.Warning);
            var file = Open();
            if (file.Length > MaxBytes)
            {
                file.Dispose();
                SafeFile.MoveIntoPlace(_path, Path.ChangeExtension(_path, ".old.jsonl"));
                file = Open();
            }
            using (file)
            {
                file.Seek(0, SeekOrigin.End);
                file.Write(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(record, PlatformSettings.Json) + "\n"));
            }
        }
        catch (Exception error) when (SafeFile.IsFileFault(error))
        {
            if (!_warned)
                App.Current.Log.Warning($"The outbox \"{name}\" cannot be written. {error.Message}");
            _warned = true;
        }
    }

    /// <summary>The data of every record of one kind in the current file, oldest first.</summary>
    public List<JsonNode> Read(string kind) =>
    [
        .. FolderFile.ReadLines(_path, onSetAside: null).Select(line => JsonNode.Parse(line)!)
            .Where(record => (string?)record["kind"] == kind)
            .Select(record => record["data"] ?? new JsonObject()),
    ];

    private FileStream Open() => FolderFile.OpenInPlace(_path, App.Current.Log.Warning);
}

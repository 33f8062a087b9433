using System.Text.Json;
using System.Text.Json.Serialization;

namespace Scopeward.Engine;

/// <summary>
/// Small values that last between launches; a key holds one value of one type. They are written by <see cref="Save"/>, which
/// the app also calls when it is suspended and when it quits. The previous good file stays as a backup, and a run that read
/// something damaged keeps that backup as it found it.
/// </summary>
public sealed class Preferences
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string _path;
    private readonly ConsoleLog _log;
    private readonly Tables? _previous;
    private readonly SaveFailures? _failures;
    private Tables _tables;
    private bool _isChanged;
    private bool _isFileGood;
    private bool _isBackupHeld;
    private int _openBatches;
    private bool _isSaveDue;

    /// <param name="failures">Told of each save that fails.</param>
    public Preferences(string path, ConsoleLog log, SaveFailures? failures = null)
    {
        (_path, _log, _failures) = (path, log, failures);
        var current = Read(path);
        var previous = Read(BackupPath);
        _isFileGood = current is not null;
        _tables = current ?? previous ?? new([], [], []);

        // Read now: by the time a reader finds an entry damaged, saves may have turned the backup into a copy of this file.
        _previous = current is null ? null : previous;
    }

    private string BackupPath => _path + ".bak";

    public bool Has(string key) => _tables.Ints.ContainsKey(key) || _tables.Floats.ContainsKey(key) || _tables.Strings.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _tables.Ints.GetValueOrDefault(key, fallback);

    public float GetFloat(string key, float fallback = 0) => _tables.Floats.GetValueOrDefault(key, fallback);

    public string GetString(string key, string fallback = "") => _tables.Strings.GetValueOrDefault(key) ?? fallback;

    public void SetInt(string key, int value) => Set(_tables.Ints, key, value);

    public void SetFloat(string key, float value) => Set(_tables.Floats, key, value);

    public void SetString(string key, string value) => Set(_tables.Strings, key, value);

    public void Delete(string key) => _isChanged |= _tables.Ints.Remove(key) | _tables.Floats.Remove(key) | _tables.Strings.Remove(key);

    public void DeleteAll() => (_tables, _isChanged) = (new([], [], []), true);

    /// <summary>
    /// For a text that its reader could not make sense of: keeps it under the key followed by ".corrupt". For the rest of the run the
    /// backup stays as it is, so that nothing that came from a failed read takes its place.
    /// </summary>
    public void SetAside(string key)
    {
        _isBackupHeld = true;
        SetString(key + ".corrupt", GetString(key));
    }

    /// <summary>The text that the backup held under the key at launch, when that differs from the current one; otherwise null.</summary>
    public string? GetPreviousString(string key) =>
        _previous?.Strings.GetValueOrDefault(key) is { } text && !(_tables.Strings.TryGetValue(key, out var current) && current == text)
            ? text
            : null;

    /// <summary>Puts off saving until the result is disposed, so that several changes cost one write and last or vanish together.</summary>
    public IDisposable Batch()
    {
        _openBatches++;
        return new OpenBatch(this);
    }

    /// <summary>
    /// False, with an error in the log, when the file could not be written; the next save tries again. Inside a batch the write
    /// waits for the batch to end.
    /// </summary>
    public bool Save()
    {
        if (!_isChanged)
            return true;
        if (_isSaveDue = _openBatches > 0)
            return true;
        try
        {
            // A damaged file must never take the place of the good backup.
            SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_tables, Format), _isFileGood && !_isBackupHeld ? BackupPath : null);
            (_isChanged, _isFileGood) = (false, true);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            _log.Error($"The preferences could not be saved: {exception.Message}");
            _failures?.Report(_path, exception);
            return false;
        }
    }

    private void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        if (table.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        Delete(key);
        table[key] = value;
        _isChanged = true;
    }

    private Tables? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return JsonSerializer.Deserialize<Tables>(File.ReadAllText(path), Format) ?? throw new JsonException("The file holds nothing.");
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileFault(exception))
        {
            _log.Warning($"{Path.GetFileName(path)} could not be read: {exception.Message}");
            SafeFile.KeepCorrupt(path);
            return null;
        }
    }

    private sealed class OpenBatch(Preferences preferences) : IDisposable
    {
        public void Dispose()
        {
            if (--preferences._openBatches == 0 && preferences._isSaveDue)
                preferences.Save();
        }
    }

    private sealed record Tables(Dictionary<string, int> Ints, Dictionary<string, float> Floats, Dictionary<string, string> Strings);
}

using System.Text.Json;
using System.Text.Json.Serialization;

namespace Scopeward.Engine;

/// <summary>
/// Small values that last between launches; a key holds one value of one type. They are written by <see cref="Save"/>, which
/// the app also calls when it is suspended and when it quits. The previous good file stays as a backup. A run that read something
/// damaged keeps that backup as it found it until what took the damage's place has been written whole. A file that the system
/// will not let be read is not damage: it is left as it is, and nothing is saved over it.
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

    private const string CorruptSuffix = ".corrupt";

    private readonly string _path;
    private readonly ConsoleLog _log;
    private readonly Tables? _previous;
    private readonly SaveFailures? _failures;

    /// <summary>Keys set aside with nothing in their place: the backup, which may still hold them, stays as it is for the run.</summary>
    private readonly HashSet<string> _lostEntries = [];

    private Tables _tables;
    private BackupRule _backup;
    private bool _isChanged;
    private bool _isChecked;
    private int _openBatches;
    private bool _isSaveDue;

    /// <param name="failures">Told of each save that fails or goes through, and of saved progress that cannot be read.</param>
    public Preferences(string path, ConsoleLog log, SaveFailures? failures = null)
    {
        (_path, _log, _failures) = (path, log, failures);
        var current = Read(path);
        var previous = Read(BackupPath);
        _tables = current.Tables ?? previous.Tables ?? new([], [], []);

        // A backup that cannot be read costs only the backup: the file is saved on, and the backup left as it is.
        _backup = previous.Unreadable is not null ? BackupRule.LeftAsFound
            : current.Tables is null ? BackupRule.HeldUntilWritten
            : BackupRule.Follows;

        // Read now: by the time a reader finds an entry damaged, saves may have turned the backup into a copy of this file.
        _previous = current.Tables is null ? null : previous.Tables;

        // The newest progress is the file, or without a file that reads its backup.
        if ((current.Unreadable ?? (current.Tables is null ? previous.Unreadable : null)) is { } unreadable)
        {
            _backup = BackupRule.NothingSaved;
            _log.Error($"The saved progress cannot be read, so nothing is saved over it in this launch: {unreadable.Message}");
            _failures?.ReportUnreadable(unreadable);
        }
    }

    /// <summary>What a save does with the backup.</summary>
    private enum BackupRule
    {
        /// <summary>Each save turns the file that it replaces into the backup.</summary>
        Follows,

        /// <summary>
        /// The file was missing or damaged at launch, or the backup's values took the place of damaged ones: the backup is kept
        /// until a save has written what took the damage's place, and follows the saves after that.
        /// </summary>
        HeldUntilWritten,

        /// <summary>The backup could not be read, or holds what was lost and not restored: it is left as found for the run.</summary>
        LeftAsFound,

        /// <summary>The saved progress could not be read: nothing is written over it in this launch.</summary>
        NothingSaved,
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
    /// For a text that its reader could not make sense of: keeps it under the key followed by ".corrupt". Unless the backup's text
    /// takes its place (<see cref="TakePrevious"/>), the backup stays as it is for the rest of the run, so that nothing that came
    /// from a failed read takes its place.
    /// </summary>
    public void SetAside(string key)
    {
        _lostEntries.Add(key);
        if (_backup is BackupRule.Follows or BackupRule.HeldUntilWritten)
            _backup = BackupRule.LeftAsFound;
        SetString(key + CorruptSuffix, GetString(key));
    }

    /// <summary>
    /// Puts the backup's text in the place of one that was set aside. Once that has been written whole, the backup follows the saves
    /// again, so that later damage costs at most one save.
    /// </summary>
    public void TakePrevious(string key)
    {
        if (GetPreviousString(key) is not { } text)
            return;
        SetString(key, text);

        // The backup read at launch, since it gave the text: what kept it as found was the lost entries alone.
        _lostEntries.Remove(key);
        if (_backup == BackupRule.Follows || _backup == BackupRule.LeftAsFound && _lostEntries.Count == 0)
            _backup = BackupRule.HeldUntilWritten;
    }

    /// <summary>
    /// Once a launch, before the texts are read: when a text of the newest file does not read, as <paramref name="reads"/> judges the
    /// text of a key, or holds a number where the backup's text of that key reads, and no text of the backup fails where the file's
    /// reads, the backup is taken whole.
    /// Texts that go together then come back from the same save, one save earlier, never one from each. The file is kept as
    /// "preferences.json.corrupt", and each text that did not read under its key followed by ".corrupt".
    /// </summary>
    public void TakeBackupIfDamaged(Func<string, string?, bool> reads)
    {
        if (_isChecked)
            return;
        _isChecked = true;
        if (_previous is not { } previous)
            return;

        // Each text is judged once: a store's judgement costs a key derivation, and the backup is looked at only where damage is found.
        var newest = _tables.Strings.Where(pair => !IsSetAside(pair.Key))
            .ToDictionary(pair => pair.Key, pair => reads(pair.Key, pair.Value));

        // A number under a key whose backup holds text was never written there: a key holds one kind of value, and its reader
        // wants text.
        var numbers = _tables.Ints.Keys.Concat(_tables.Floats.Keys);
        foreach (var key in numbers.Where(key => previous.Strings.ContainsKey(key) && !IsSetAside(key)))
            newest.TryAdd(key, false);
        List<string> damaged = [.. newest.Keys.Where(key => !newest[key] && previous.Strings.TryGetValue(key, out var old) && reads(key, old))];
        if (damaged.Count == 0 || previous.Strings.Any(pair => newest.GetValueOrDefault(pair.Key) && !reads(pair.Key, pair.Value)))
            return;

        var newer = _tables;
        _tables = new(new(previous.Ints), new(previous.Floats), new(previous.Strings));
        foreach (var key in damaged)
            _tables.Strings[key + CorruptSuffix] = newer.Strings.GetValueOrDefault(key) ?? "";
        _isChanged = true;
        if (_backup == BackupRule.Follows)
            _backup = BackupRule.HeldUntilWritten;
        var name = Path.GetFileName(_path);
        var kept = SafeFile.KeepCorrupt(_path) ? $" with the whole file as {name}{CorruptSuffix}" : "";
        var asides = string.Join(", ", damaged.Select(key => $"\"{key}{CorruptSuffix}\""));
        _log.Warning($"{name}: {string.Join(", ", damaged.Select(key => $"\"{key}\""))} could not be read, and "
            + $"{(damaged.Count == 1 ? "is" : "are")} kept under {asides}{kept}; the backup takes its place whole.");
    }

    private static bool IsSetAside(string key) => key.EndsWith(CorruptSuffix, StringComparison.Ordinal);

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
    /// waits for the batch to end. False, and nothing written, all through a launch that could not read the saved progress.
    /// </summary>
    public bool Save()
    {
        if (!_isChanged)
            return true;
        if (_isSaveDue = _openBatches > 0)
            return true;
        if (_backup == BackupRule.NothingSaved)
            return false;
        try
        {
            // A damaged file must never take the place of the good backup.
            SafeFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_tables, Format), _backup == BackupRule.Follows ? BackupPath : null);
            _isChanged = false;
            if (_backup == BackupRule.HeldUntilWritten)
                _backup = BackupRule.Follows;
            _failures?.Succeeded();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            var line = $"The preferences could not be saved: {exception.Message}";
            if (_failures is null)
                _log.Error(line);
            else
                _failures.Report(_path, exception, line);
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

    /// <summary>No tables when the file is missing or damaged, which is kept aside; the fault when the system would not read it.</summary>
    private (Tables? Tables, Exception? Unreadable) Read(string path)
    {
        try
        {
            // A pipe is nobody's progress: set aside, the file is missing.
            if (FolderFile.ReadText(path, _log.Warning) is not { } text)
                return (null, null);
            return (JsonSerializer.Deserialize<Tables>(text, Format) ?? throw new JsonException("The file holds nothing."), null);
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException)
        {
            _log.Warning($"{Path.GetFileName(path)} could not be read: {exception.Message}");
            SafeFile.KeepCorrupt(path);
            return (null, null);
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            // Not damage: the file may be whole, and only this launch may not read it.
            _log.Warning($"{Path.GetFileName(path)} could not be read, and is left as it is: {exception.Message}");
            return (null, exception);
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

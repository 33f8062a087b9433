/*
 * Keeps remote values in a preferences store between launches and moves them between that store,
 * the provider and the fields. DropUnlessWrittenBy has to run before Restore, or values cached by
 * another version would reach the fields. Restore fills a field from the cache, and Refresh brings
 * in the provider's newer value; both ask Refused first. The store opens with autosave off, so
 * changes wait for Save.
 */
using System.Text.Json;
using TarnwickGames.DunmereModule;

namespace TarnwickGames.AmbrixModule;

/// <summary>The remote values of the last sync, kept for the next launch of the same application version.</summary>
internal sealed class RemoteCache
{
    private const string VersionKey = "___version___";

    private readonly Dunmere _store = Dunmere.Preferences(Ambrix.CacheEntry, onError: null, autosave: false);

    public IReadOnlyDictionary<string, object?> Values => _store.storedValues;

    public void Save() => _store.Save();

    public void DropUnlessWrittenBy(string version)
    {
        // A new store has no version entry, so null is compared with the version, differs, and the
        // store is cleared and marked.
        if (Equals(Values.GetValueOrDefault(VersionKey), version))
            return;
        // Clearing comes first because the version entry lives in the same store and would be
        // wiped with the rest.
        _store.storedValues.Clear();
        _store.Set(VersionKey, version);
    }

    /// <summary>Gives the field its cached value, or the cache the field's value when it has no usable one.</summary>
    public void Restore(RemoteField field)
    {
        var unusable = !Values.TryGetValue(field.CacheId, out var cached) || (field.Type.IsEnum && cached is not int);
        // A missing value skips the refusal check, so it is filled in without a warning.
        if (unusable || Refused(field, cached, "cached"))
        {
            _store.Set(field.CacheId, field.ExtractValue());
            return;
        }

        try
        {
            field.Write(field.Parse(cached));
        }
        catch (JsonException error)
        {
            error.Log($"Couldn't parse {field.Name} : {cached}");
        }
        catch (InvalidCastException error)
        {
            error.Log($"Re-adding {field.Key} to cache");
            _store.Set(field.CacheId, field.ExtractValue());
        }
    }

    /// <summary>Caches the provider's value. One that the field cannot take is reported and replaces nothing.</summary>
    public void Refresh(RemoteField field, IRemoteSettingsService provider, bool writeField)
    {
        object? remote;
        try
        {
            remote = provider.GetValue(field.Type, field.Key);
        }
        catch (Exception error)
        {
            error.Log("Couldn't update cache");
            return;
        }

        if (Refused(field, remote, "remote"))
            return;
        try
        {
            // Parsing comes before storing, so a value that cannot be parsed throws while the old
            // entry is still in place.
            var value = field.Parse(remote);
            _store.Set(field.CacheId, remote is Enum ? Convert.ToInt64(remote) : remote);
            // With writeField false the new value is only cached, and the field keeps its present
            // one.
            if (writeField)
                field.Write(value);
        }
        catch (Exception error)
        {
            error.Log(error is JsonException ? $"Couldn't parse {field.Name}: {remote}" : "Couldn't set value to config field");
        }
    }

    private static bool Refused(RemoteField field, object? value, string source)
    {
        // With a Minimum of 0, a remote -1 gives a reason and is refused, while null gives none
        // and passes.
        if (field.Refusal(value) is not { } reason)
            return false;
        Ambrix.Instance.Logger.Warn(
            $"The {source} value of \"{field.Key}\" is refused: it {reason}. {field.Name} keeps {field.Shown(field.ExtractValue())}.");
        return true;
    }
}

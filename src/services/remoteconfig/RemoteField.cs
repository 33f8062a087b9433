using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace TarnwickGames.AmbrixModule;

/// <summary>One remote setting of one settings object, and the conversions between its value and its cached form.</summary>
public sealed class RemoteField
{
    private const BindingFlags AllMembers =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    /// <summary>A server may already send members that only a later version of the game knows.</summary>
    private static readonly JsonSerializerOptions Json =
        new(ContentJson.Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip };

    /// <summary>
    /// Characters of a text or JSON value. The largest shipped value is a few thousand; a larger one would be cached and written
    /// with every save of the preferences, so it is refused.
    /// </summary>
    public const int LargestText = 64 * 1024;

    private readonly object _owner;
    private readonly MemberInfo _member;

    private RemoteField(object owner, MemberInfo member, RemoteSettingAttribute setting) =>
        (_owner, _member, Setting) = (owner, member, setting);

    public RemoteSettingAttribute Setting { get; }
    public string Key => Setting.Name;
    public string Name => _member.Name;
    public Type Type => _member is FieldInfo info ? info.FieldType : ((PropertyInfo)_member).PropertyType;
    public bool IsJson => Setting.ParserType == RemoteSettingAttribute.Parser.JSON;
    public string CacheId => string.IsNullOrWhiteSpace(Key) ? $"{_owner.GetType().Name}_{Name}" : Key;
    public bool IsSecret => _member.IsDefined(typeof(SecretAttribute));

    public static IEnumerable<RemoteField> Of(object owner) =>
        from member in owner.GetType().GetMembers(AllMembers)
        let setting = member.GetCustomAttribute<RemoteSettingAttribute>()
        where setting is not null
        orderby member.MetadataToken
        select new RemoteField(owner, member, setting);

    /// <summary>Why a remote or cached value must not reach the field or the cache; null for one that may.</summary>
    public string? Refusal(object? value) => value switch
    {
        string { Length: > LargestText } text => $"holds {text.Length} characters, more than {LargestText}",
        // NaN passes every comparison with a bound, so a number that is not finite is refused before them, bounds or none.
        float or double when !double.IsFinite(Number(value)) => $"{Shown(value)} is not a finite number",
        int or long or float or double when Number(value) < Setting.Minimum =>
            $"{Shown(value)} is below {Setting.Minimum.ToString(CultureInfo.InvariantCulture)}",
        int or long or float or double when Number(value) > Setting.Maximum =>
            $"{Shown(value)} is above {Setting.Maximum.ToString(CultureInfo.InvariantCulture)}",
        _ => null,
    };

    private static double Number(object value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);

    /// <summary>A value of this field as a log line may show it.</summary>
    public object? Shown(object? value) => IsSecret ? SecretAttribute.Mask : value;

    /// <summary>The current value in the form that the cache and the providers hold.</summary>
    public object? ExtractValue()
    {
        var value = _member is FieldInfo field ? field.GetValue(_owner) : ((PropertyInfo)_member).GetValue(_owner);
        if (Type.IsEnum)
            return Convert.ToInt32(value, CultureInfo.InvariantCulture);
        if (IsJson)
            return JsonSerializer.Serialize(value, Type, Json);
        return Type == typeof(string) ? value ?? "" : value;
    }

    /// <summary>Turns a cached form into a value for the field; null for one that leaves the field as it is.</summary>
    /// <exception cref="JsonException">The text does not describe the field's type.</exception>
    /// <exception cref="InvalidCastException">The value is of another type.</exception>
    public object? Parse(object? cached)
    {
        if (IsJson)
            return cached?.ToString() is { Length: > 0 } text ? JsonSerializer.Deserialize(text, Type, Json) : null;
        if (Type.IsEnum && cached is int or long)
            return Enum.ToObject(Type, cached);
        if (Type == typeof(string))
            cached ??= "";
        return Type.IsInstanceOfType(cached) ? cached : throw new InvalidCastException($"\"{CacheId}\" holds no {Type.Name}.");
    }

    public void Write(object? value)
    {
        if (value is null)
            return;
        if (_member is FieldInfo field)
            field.SetValue(_owner, value);
        else
            ((PropertyInfo)_member).SetValue(_owner, value);
    }
}

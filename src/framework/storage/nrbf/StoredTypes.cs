using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace TarnwickGames.DunmereModule;

/// <summary>
/// The types that one store may hold: primitives, text, enumerations, the records it declared, and lists and arrays of those.
/// Nothing else is written, and nothing else is ever created from a blob.
/// </summary>
public sealed class StoredTypes
{
    /// <summary>How deep values may nest. It also ends reference cycles.</summary>
    internal const int MaxDepth = 16;

    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly IReadOnlyDictionary<Type, byte> PrimitiveCodes = new Dictionary<Type, byte>
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(double)] = 6,
        [typeof(short)] = 7,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(sbyte)] = 10,
        [typeof(float)] = 11,
        [typeof(TimeSpan)] = 12,
        [typeof(DateTime)] = 13,
        [typeof(ushort)] = 14,
        [typeof(uint)] = 15,
        [typeof(ulong)] = 16,
    };

    private readonly Dictionary<string, Type> _byShortName = [];
    private readonly Dictionary<Type, FieldInfo[]> _fields = [];

    /// <param name="records">Record classes; the records that their fields hold are included.</param>
    public StoredTypes(params Type[] records)
    {
        foreach (var record in records)
            Declare(record);
    }

    /// <summary>The format's code for a primitive type; 0 for any other type.</summary>
    internal static byte PrimitiveCode(Type type) => PrimitiveCodes.GetValueOrDefault(type);

    internal static Type? ListElement(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    /// <summary>The name under which a field is stored; an automatic property is stored under the property's name.</summary>
    internal static string MemberName(FieldInfo field) => field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    /// <summary>The library to name for a type; null for the core library, which the format leaves unnamed.</summary>
    internal static string? LibraryOf(Type type) => type.Assembly == typeof(object).Assembly ? null : type.Assembly.FullName;

    /// <summary>The type's name as readers on other runtimes know it.</summary>
    internal static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return type.FullName!;
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument) ?? CoreLibrary}]");
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    internal FieldInfo[] FieldsOf(Type record) => _fields.GetValueOrDefault(record) ?? throw Foreign(record.Name);

    /// <summary>Records match by short name: the namespace and the library are the writer's own.</summary>
    internal Type? FindRecord(TypeName name) => name.IsSimple ? _byShortName.GetValueOrDefault(name.Name) : null;

    internal Type ResolveElement(TypeName name) =>
        PrimitiveCodes.Keys.Append(typeof(string)).FirstOrDefault(type => type.FullName == name.FullName)
        ?? FindRecord(name)
        ?? throw Foreign(name.Name);

    internal void CheckElement(Type element)
    {
        if (PrimitiveCode(element) == 0 && element != typeof(string) && _byShortName.GetValueOrDefault(element.Name) != element)
            throw Foreign(element.Name);
    }

    internal static SerializationException Foreign(string typeName) => new($"This store does not hold the type {typeName}.");

    private void Declare(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? ListElement(type) ?? type.GetElementType() ?? type;
        if (LibraryOf(type) is null || !_byShortName.TryAdd(type.Name, type) || type.IsEnum)
            return;

        _fields[type] = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var field in _fields[type])
            Declare(field.FieldType);
    }
}

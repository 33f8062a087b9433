/*
 * Decodes the bytes into records, checks that the root is a dictionary and turns each key-value
 * pair into an entry. Value picks the form of a value, and List, Items and Record call it again
 * for what they hold. Names become types only through StoredTypes, which knows the declared
 * records. The budget of values is shared by all these calls and is not refilled, so a reader
 * serves one Read.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace TarnwickGames.DunmereModule;

/// <summary>Rebuilds a table from MS-NRBF records. Throws on anything that is not a table of the store's own types.</summary>
internal sealed class TableReader(StoredTypes types)
{
    // A few bytes can claim a billion nulls or refer to one large list again and again, so the values made are counted.
    private const int MaxValues = 200_000;

    /// <summary>
    /// Elements takes an array's length from this and Value takes one per value, so a list of ten
    /// numbers in the table costs 21.
    /// </summary>
    private int _valuesLeft = MaxValues;

    /// <summary>Whether the bytes are records whose root is a table, of whatever types. Throws when they are not records.</summary>
    public static bool IsTable(byte[] bytes) => Root(bytes) is not null;

    public Dictionary<string, object?> Read(byte[] bytes)
    {
        var root = Root(bytes) ?? throw new SerializationException("The root object is not a table.");

        var table = new Dictionary<string, object?>();
        // TableWriter leaves this member out for an empty table.
        if (!root.HasMember("KeyValuePairs"))
            return table;

        foreach (var element in Elements(root.GetArrayRecord("KeyValuePairs")))
        {
            if (element is not ClassRecord pair || pair.GetString("key") is not { } key)
                throw new SerializationException("The table holds an entry without a key.");
            // Add throws on a key that occurs twice.
            table.Add(key, Value(pair.GetRawValue("value"), depth: 0));
        }
        return table;
    }

    private static ClassRecord? Root(byte[] bytes) =>
        NrbfDecoder.Decode(new MemoryStream(bytes)) is ClassRecord root && root.TypeNameMatches(typeof(Dictionary<string, object>))
            ? root
            : null;

    private object? Value(object? raw, int depth)
    {
        if (depth > StoredTypes.MaxDepth || --_valuesLeft < 0)
            throw new SerializationException("The data is nested too deeply or is too large.");

        // The generic case must stand before the plain one, as both are class records. Numbers,
        // text and null that arrive unwrapped pass through the last case.
        return raw switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            ArrayRecord array => Items(array, int.MaxValue, depth),
            ClassRecord { TypeName.IsConstructedGenericType: true } list => List(list, depth),
            ClassRecord record => Record(record, depth),
            _ => raw,
        };
    }

    private object List(ClassRecord record, int depth)
    {
        if (record.TypeName.GetGenericTypeDefinition().FullName != typeof(List<>).FullName)
            throw StoredTypes.Foreign(record.TypeName.Name);

        // The items array may have spare slots: four slots with a size of 3 give three items,
        // while a size of 5 gives only four and throws.
        var size = record.GetInt32("_size");
        var items = Items(record.GetArrayRecord("_items"), size, depth);
        if (items.Length != size)
            throw new SerializationException("A list is longer than its items.");
        return Activator.CreateInstance(typeof(List<>).MakeGenericType(items.GetType().GetElementType()!), [items])!;
    }

    private Array Items(ArrayRecord? array, int most, int depth)
    {
        var source = Elements(array);
        // Elements has already thrown for a missing array, so this must come after it.
        var element = types.ResolveElement(array!.TypeName.GetElementType());
        var items = Array.CreateInstance(element, Math.Min(most, source.Count));
        for (var i = 0; i < items.Length; i++)
        {
            var item = Value(source[i], depth + 1);
            if (item is null && element != typeof(string))
                throw new SerializationException($"A list of {element.Name} has a gap.");
            // Throws when the item does not fit the element type.
            items.SetValue(item, i);
        }
        return items;
    }

    private object Record(ClassRecord record, int depth)
    {
        var type = types.FindRecord(record.TypeName);
        // An enumeration is stored as a class with the one member value__. This comes before the
        // null check, so an enumeration that the store does not know yields its bare number
        // instead of throwing.
        if (record.HasMember("value__") && record.GetRawValue("value__") is ValueType number)
            return type is { IsEnum: true } ? Enum.ToObject(type, number) : number;
        if (type is null)
            throw StoredTypes.Foreign(record.TypeName.Name);

        // The constructor gives their defaults to fields that the writer's version of the record did not have yet.
        var instance = type.GetConstructor(Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        // Goes by the fields of the type, so stored members that the type lacks are ignored.
        foreach (var field in types.FieldsOf(type))
        {
            var member = StoredTypes.MemberName(field);
            if (record.HasMember(member))
                field.SetValue(instance, Value(record.GetRawValue(member), depth + 1));
        }
        return instance;
    }

    private IList Elements(ArrayRecord? array)
    {
        // The length is charged before GetArray allocates anything.
        if (array is not { Rank: 1 } || (_valuesLeft -= array.Lengths[0]) < 0)
            throw new SerializationException("An array is missing or too large.");

        // Arrays of records stay records for Value to rebuild; others are read as arrays of the
        // resolved element type.
        return array is SZArrayRecord<SerializationRecord> records
            ? records.GetArray()
            : array.GetArray(types.ResolveElement(array.TypeName.GetElementType()).MakeArrayType());
    }
}

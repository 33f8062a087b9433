/*
 * Writes the header, the dictionary as root object, then whatever waits in the queue, and the end
 * record. WriteObject chooses the members of an object, WriteClass and WriteArray lay them out,
 * and WriteValue writes a value in place or queues it under a new id. Output only goes forward, so
 * a library must be named before the record that needs it begins. Ids, libraries and described
 * types build up in the fields, so a writer serves one table.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace TarnwickGames.DunmereModule;

/// <summary>
/// Writes a table as the MS-NRBF records of a generic dictionary. Value types and text are written in place; lists, arrays and
/// records are referred to by id and follow afterwards.
/// </summary>
internal sealed class TableWriter(StoredTypes types, BinaryWriter output)
{
    private const int RootId = 1;

    /// <summary>
    /// Depth counts from the root at 0: the array of pairs is at 1, a list in the table at 2 and
    /// that list's items at 3.
    /// </summary>
    private readonly Queue<(int Id, object Value, int Depth)> _pending = [];
    private readonly Dictionary<string, int> _libraries = [];
    /// <summary>
    /// The id of the first object written of each type. Later ones refer to it and omit the names,
    /// so a type must give the same members in the same order each time.
    /// </summary>
    private readonly Dictionary<Type, int> _described = [];
    /// <summary>
    /// Objects, texts and libraries draw from this one counter, which keeps their ids apart.
    /// </summary>
    private int _lastId = RootId;
    private int _depth;

    /// <summary>
    /// The numbers are the format's own and go into the output as they are.
    /// </summary>
    private enum Record : byte
    {
        Header = 0, ClassWithId = 1, SystemClass = 4, Class = 5, Text = 6, Array = 7, BoxedPrimitive = 8, Reference = 9, Null = 10,
        End = 11, Library = 12, PrimitiveArray = 15, TextArray = 17,
    }

    private enum Kind : byte { Primitive = 0, Text = 1, Object = 2, SystemClass = 3, Class = 4 }

    /// <summary>
    /// Type is the declared type, not the value's: a number declared as object needs its type code
    /// in front, one declared as int does not.
    /// </summary>
    private readonly record struct Member(string Name, Type Type, object? Value);

    /// <summary>Stands for the dictionary's default comparer, a class that the runtime does not expose.</summary>
    private sealed class KeyComparer;

    public void Write(Dictionary<string, object?> table)
    {
        Begin(Record.Header, RootId, -1, 1, 0);
        Member[] members = [new("Version", typeof(int), table.Count), new("Comparer", typeof(object), new KeyComparer())];
        // The reader takes a missing KeyValuePairs for an empty table.
        WriteClass(RootId, table.GetType(), table.Count == 0
            ? [.. members, new("HashSize", typeof(int), 0)]
            : [.. members, new("HashSize", typeof(int), table.Count), new("KeyValuePairs", typeof(object), table.ToArray())]);

        // Writing an object may queue more, so this runs until nothing is left to refer to.
        while (_pending.TryDequeue(out var next))
        {
            _depth = next.Depth;
            WriteObject(next.Id, next.Value);
        }
        Begin(Record.End);
    }

    private void WriteObject(int id, object value)
    {
        var type = value.GetType();
        switch (value)
        {
            case KeyComparer:
                Begin(Record.SystemClass, id);
                // Yields the name GenericEqualityComparer for text keys; the zero that follows is
                // its count of members.
                output.Write(StoredTypes.NameOf(typeof(EqualityComparer<string>)).Replace(".Equality", ".GenericEquality"));
                output.Write(0);
                break;
            case KeyValuePair<string, object?> pair:
                WriteClass(id, type, [new("key", typeof(string), pair.Key), new("value", typeof(object), pair.Value)]);
                break;
            case Enum:
                var number = Enum.GetUnderlyingType(type);
                // RewardType.Weapon, for example, becomes a class whose value__ is the int 2.
                WriteClass(id, type, [new("value__", number, Convert.ChangeType(value, number))]);
                break;
            case Array array:
                WriteArray(id, array);
                break;
            case IList list when StoredTypes.ListElement(type) is { } element:
                // The copy has no spare slots, so _size equals the length of _items.
                var items = Array.CreateInstance(element, list.Count);
                list.CopyTo(items, 0);
                WriteClass(id, type,
                    [new("_items", typeof(object), items), new("_size", typeof(int), list.Count), new("_version", typeof(int), 0)]);
                break;
            default:
                // FieldsOf throws here for a type that the store did not declare.
                WriteClass(id, type,
                    [.. types.FieldsOf(type).Select(f => new Member(StoredTypes.MemberName(f), f.FieldType, f.GetValue(value)))]);
                break;
        }
    }

    private void WriteClass(int id, Type type, Member[] members)
    {
        // A library may not be named among a record's values, so that of a value written in place goes first.
        foreach (var member in members)
        {
            // Called for its effect: it writes the library record if the name is new, and Describe
            // later finds the id.
            if (member.Value is ValueType)
                LibraryId(member.Value.GetType());
        }

        if (_described.TryGetValue(type, out var describedId))
            Begin(Record.ClassWithId, id, describedId);
        else
            Describe(id, type, members);

        foreach (var member in members)
            WriteValue(member.Type, member.Value);
    }

    private void Describe(int id, Type type, Member[] members)
    {
        _described[type] = id;
        // May write a library record, so it must run before Begin.
        var library = LibraryId(type);
        Begin(library is null ? Record.SystemClass : Record.Class, id);
        output.Write(StoredTypes.NameOf(type));
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);

        // All the kinds come first, then the codes of the primitives alone. A list's _items, _size
        // and _version give 2, 0, 0 and then 8, 8.
        var codes = Array.ConvertAll(members, member => StoredTypes.PrimitiveCode(member.Type));
        for (var i = 0; i < members.Length; i++)
            output.Write((byte)(codes[i] != 0 ? Kind.Primitive : members[i].Type == typeof(string) ? Kind.Text : Kind.Object));
        output.Write(Array.FindAll(codes, code => code != 0));
        if (library is not null)
            output.Write(library.Value);
    }

    private void WriteArray(int id, Array array)
    {
        // The table's own pairs are exempt from the check, as they are not a declared type.
        var element = array.GetType().GetElementType()!;
        if (element != typeof(KeyValuePair<string, object?>))
            types.CheckElement(element);

        if (StoredTypes.PrimitiveCode(element) is var code and not 0)
        {
            Begin(Record.PrimitiveArray, id, array.Length);
            output.Write(code);
        }
        else if (element == typeof(string))
        {
            Begin(Record.TextArray, id, array.Length);
        }
        else
        {
            // Fetched before Begin for the same reason as in Describe.
            var library = LibraryId(element);
            Begin(Record.Array, id);
            output.Write((byte)0); // one dimension, counted from zero
            output.Write(1);
            output.Write(array.Length);
            output.Write((byte)(library is null ? Kind.SystemClass : Kind.Class));
            output.Write(StoredTypes.NameOf(element));
            if (library is not null)
                output.Write(library.Value);
        }

        foreach (var item in array)
        {
            // Only text may be null in an array, and the reader holds to the same rule.
            if (item is null && element != typeof(string))
                throw new SerializationException($"A list of {element.Name} has a gap.");
            WriteValue(element, item);
        }
    }

    private void WriteValue(Type declared, object? value)
    {
        if (value is null)
        {
            Begin(Record.Null);
        }
        else if (StoredTypes.PrimitiveCode(value.GetType()) is var code and not 0)
        {
            // A 5 in the table is declared as object and gets two bytes in front; in an int field
            // or array it is just its four bytes.
            if (declared != value.GetType())
                output.Write([(byte)Record.BoxedPrimitive, code]);
            WritePrimitive(value);
        }
        else if (value is string text)
        {
            Begin(Record.Text, ++_lastId);
            output.Write(text);
        }
        else if (value is ValueType)
        {
            // A value type written in place gets a negative id: after 4 the counter moves to 5 and
            // the id is -5.
            WriteObject(-++_lastId, value);
        }
        else
        {
            if (_depth >= StoredTypes.MaxDepth)
                throw new SerializationException("The data is nested too deeply.");
            // Each mention gets its own id and queue entry, so an object held twice is written
            // twice and read back as two.
            Begin(Record.Reference, ++_lastId);
            _pending.Enqueue((_lastId, value, _depth + 1));
        }
    }

    private void WritePrimitive(object value)
    {
        // Has a case for each type in StoredTypes.PrimitiveCodes. One added only there would write
        // no bytes here and put the rest of the output out of step.
        switch (value)
        {
            case bool v: output.Write(v); break;
            case byte v: output.Write(v); break;
            case sbyte v: output.Write(v); break;
            case short v: output.Write(v); break;
            case ushort v: output.Write(v); break;
            case int v: output.Write(v); break;
            case uint v: output.Write(v); break;
            case long v: output.Write(v); break;
            case ulong v: output.Write(v); break;
            case float v: output.Write(v); break;
            case double v: output.Write(v); break;
            case TimeSpan v: output.Write(v.Ticks); break;
            // The shift binds before the or: ticks fill the low 62 bits and the kind the top two,
            // so Utc, which is 1, sets bit 62.
            case DateTime v: output.Write(v.Ticks | (long)v.Kind << 62); break;
        }
    }

    /// <summary>
    /// Null for the core library. The first call for any other name writes its record at the
    /// current place in the output.
    /// </summary>
    private int? LibraryId(Type type)
    {
        if (StoredTypes.LibraryOf(type) is not { } name)
            return null;
        if (_libraries.TryGetValue(name, out var id))
            return id;

        Begin(Record.Library, ++_lastId);
        output.Write(name);
        return _libraries[name] = _lastId;
    }

    private void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}

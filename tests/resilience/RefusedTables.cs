using System.Collections;
using System.Text;
using TarnwickGames.DunmereModule;

namespace Scopeward.Tests.Resilience;

/// <summary>
/// Plain store tables that decode as tables, and that a store still refuses, each in one way. What the store's writer will not
/// produce is made from what it does produce, by a change of a few bytes.
/// </summary>
internal static class RefusedTables
{
    private const string Gap = "gap!";
    private const string Nest = "nest";

    /// <summary>A record of a type that no store holds.</summary>
    public const string ForeignType = "a type that the store does not hold";

    /// <summary>A list of the store's own records with a null in it.</summary>
    public const string NullGap = "a null gap in a list of records";

    /// <summary>A record of the store's, by its short name, with a number stored as text.</summary>
    public const string NumberAsText = "a number stored as text";

    /// <summary>An array of objects, with a text inside.</summary>
    public const string ObjectArray = "an object[] nest";

    /// <param name="record">Makes one of the store's records, whose first field is the given text.</param>
    public static byte[] Plain(string refusal, Func<string, object> record) => refusal switch
    {
        ForeignType => Serialize(new Stranger()),
        NullGap => WithNullFor(Gap, Serialize(List(record("1"), record(Gap)))),
        NumberAsText => Serialize(record("1").GetType().Name switch
        {
            nameof(InventoryEntry) => new InventoryEntry(),
            nameof(GameItemStorage) => new GameItemStorage(),
            var name => throw new ArgumentException($"No mistyped {name} is known.", nameof(record)),
        }),
        ObjectArray => AsObjectArray(Serialize(new[] { Nest })),
        _ => throw new ArgumentOutOfRangeException(nameof(refusal), refusal, null),
    };

    private static byte[] Serialize(object value) => DunmereUtils.Serialize(new() { ["extra"] = value }, new StoredTypes(value.GetType()));

    private static IList List(params object[] items)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(items[0].GetType()))!;
        Array.ForEach(items, item => list.Add(item));
        return list;
    }

    /// <summary>
    /// A later record of a type is written as a record of that id, its type's id, and its fields: here first the text record of
    /// the marker. The reference to it, which the list holds, becomes a run of one null of the same length.
    /// </summary>
    private static byte[] WithNullFor(string marker, byte[] bytes)
    {
        var text = Find(bytes, marker);
        Assert.Equal((1, 6), (bytes[text - 14], bytes[text - 5]));
        byte[] reference = [9, .. bytes.AsSpan(text - 13, 4)];
        var at = bytes.AsSpan().IndexOf(reference);
        Assert.True(at > 0);
        byte[] nulls = [14, .. BitConverter.GetBytes(1)];
        nulls.CopyTo(bytes, at);
        return bytes;
    }

    /// <summary>An array of texts and an array of objects are written alike, but for their record's kind.</summary>
    private static byte[] AsObjectArray(byte[] bytes)
    {
        var array = Find(bytes, Nest) - 14;
        Assert.Equal(17, bytes[array]);
        bytes[array] = 16;
        return bytes;
    }

    /// <summary>Where the length of the text's one record lies.</summary>
    private static int Find(byte[] bytes, string text) => bytes.AsSpan().IndexOf([(byte)text.Length, .. Encoding.UTF8.GetBytes(text)]);

    private sealed class Stranger
    {
        public int number = 1;
    }

    /// <summary>Stands for the inventory's record, matched by its short name.</summary>
    private sealed class InventoryEntry
    {
        public string itemId = "1";
        public string quantity = "three";
    }

    /// <summary>Stands for the unlock record, matched by its short name.</summary>
    private sealed class GameItemStorage
    {
        public string id = "1";
        public string watchedRewardedCount = "two";
    }
}

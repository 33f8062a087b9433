/*
 * Checks that stored data written elsewhere can be read, that a round trip loses nothing, and that
 * damaged input stays cheap to reject. Fixtures pass from base64 text through the cipher to the
 * deserializer, by way of Plain and Sample, while the round trip runs the same chain in both
 * directions. The type registry and the cipher are shared static fields, so the passphrase fixture
 * must be readable before any test can run. The tests on hostile input measure allocated bytes
 * rather than time.
 */
using CsCheck;
using TarnwickGames.DunmereModule;
using TarnwickGames.KettrinModule.Models;

namespace Scopeward.Tests.Framework;

/// <summary>The fixtures were written by another runtime's serializer and cipher.</summary>
public sealed class StoreFormatTests
{
    /// <summary>
    /// The record types a stream may name here. Reminder and GameItemStorage are private to this
    /// class, so they can be read only because they are registered.
    /// </summary>
    private static readonly StoredTypes Types = new(typeof(InventoryPayload), typeof(GameItemStorage), typeof(Reminder));
    private static readonly Encryptor Cipher = new(Fixture("passphrase.txt"));

    /// <summary>
    /// The underlying type is short rather than the default int, so the round trip also covers an
    /// enum of another width.
    /// </summary>
    public enum Urgency : short { Low, High }

    /// <summary>
    /// Trimming drops a final line break, which would otherwise become part of the passphrase.
    /// </summary>
    internal static string Fixture(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "framework", "fixtures", name)).Trim();

    [Theory]
    [InlineData("primitives")]
    [InlineData("zero-padded")]
    public void ReadsPrimitivesWithTheirTypes(string sample)
    {
        var table = Sample(sample);

        Assert.Equal(
            new Dictionary<string, object?>
            {
                ["flag"] = true,
                ["count"] = -42,
                ["ratio"] = 0.125,
                ["Level"] = ulong.MaxValue,
                ["wide"] = -5000000000L,
                ["speed"] = 1.5f,
                ["when"] = new DateTime(2026, 3, 14, 15, 9, 26),
                ["text"] = "Oyna şğ 日本",
                ["nothing"] = null,
            },
            table);
        // DateTime equality compares ticks and ignores Kind, so the dictionary comparison above
        // would pass for a local time too.
        Assert.Equal(DateTimeKind.Utc, ((DateTime)table["when"]!).Kind);
    }

    [Fact]
    public void ReadsRecordsByTheirShortNames()
    {
        var inventory = (InventoryPayload)Sample("inventory")["inventory"]!;
        var economy = Sample("economy");

        Assert.Empty(Sample("empty"));
        // Item 15 has quantity 0 and must still be listed, in its stored place.
        Assert.Equal([("1", 1), ("20", 1), ("15", 0)], inventory.items.Select(entry => (entry.itemId, entry.quantity)));
        Assert.Equal([17, 12345, "1", "20"], [economy["Level"], economy["Money"], economy["Active_Weapon"], economy["Active_Outfit"]]);
        Assert.Equal(
            [new("1", true, 0, false), new("20", true, 0, false), new("15", false, 2, true)],
            (List<GameItemStorage>)economy["Item_Storages"]!);
    }

    [Fact]
    public void EveryStoredTypeSurvivesARoundTrip()
    {
        var table = Sample("primitives");
        table["urgency"] = Urgency.High;
        table["numbers"] = new List<int> { 3, 1, 2 };
        // A null and an empty string side by side show that the format keeps them apart. The empty
        // list on the next line has no element to reveal its type, and the reminders cover a
        // nullable both with and without a value.
        table["names"] = new[] { "a", null, "" };
        table["none"] = new List<Reminder>();
        table["reminders"] = new List<Reminder> { new(1, Urgency.High, TimeSpan.FromDays(7)), new(2, Urgency.Low, null) };

        var read = DunmereUtils.Deserialize(Cipher.Decrypt(Cipher.Encrypt(DunmereUtils.Serialize(table, Types))), Types);

        Assert.Equal(table, read);
        // Collections compare equal by their elements, so a list read back as an array could pass
        // the first assertion. Comparing the runtime types, in enumeration order, rules that out.
        Assert.Equal(table.Values.Select(value => value?.GetType()), read.Values.Select(value => value?.GetType()));
    }

    [Fact]
    public void EachBlobHasItsOwnSaltAndVector()
    {
        var (first, second) = (Cipher.Encrypt([1]), Cipher.Encrypt([1]));

        // The two 32-byte slices compared below take 64 bytes, which leaves 32 for the single
        // encrypted byte.
        Assert.Equal(96, first.Length);
        Assert.NotEqual(first[..32], second[..32]);
        Assert.NotEqual(first[32..64], second[32..64]);
    }

    [Fact]
    public void AFewBytesCannotClaimAHugeArray()
    {
        var bytes = DunmereUtils.Serialize(new() { ["names"] = new string?[1] }, Types);
        var billion = BitConverter.GetBytes(1_000_000_000);

        // The stream ends with the array's length, its one null and the end record; record 14 is a run of nulls.
        Assert.InRange(BytesSpentReading([.. bytes[..^6], .. billion, 14, .. billion, 11], out var read), 0, 1 << 20);
        Assert.False(read);
    }

    [Fact]
    public void DamagedRecordsEndQuicklyOneWayOrTheOther()
    {
        string[] samples = ["economy", "inventory", "primitives"];
        var damage = Gen.Select(Gen.Int.Positive, Gen.Byte).Array[1, 6];
        // The selector decrypts the fixture again for each generated case, so the writes below
        // change a fresh array and damage does not pile up between cases.
        Gen.Select(Gen.Int[0, 2].Select(index => Plain(samples[index])), damage).Sample((bytes, changes) =>
        {
            foreach (var (index, value) in changes)
                bytes[index % bytes.Length] = value;
            // Either outcome is accepted, a table or an exception. Only the allocation is bounded,
            // at 64 MiB.
            Assert.InRange(BytesSpentReading(bytes, out _), 0, 64 << 20);
        }, iter: 400);
    }

    /// <summary>
    /// Counts bytes allocated by the calling thread, including those already collected, so a
    /// collection halfway cannot hide a large array and parallel cases do not disturb each other.
    /// An exception from the deserializer is swallowed and only turns read to false.
    /// </summary>
    private static long BytesSpentReading(byte[] bytes, out bool read)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        read = Record.Exception(() => DunmereUtils.Deserialize(bytes, Types)) is null;
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static byte[] Plain(string sample) => Cipher.Decrypt(Convert.FromBase64String(Fixture(sample + ".b64")));

    private static Dictionary<string, object?> Sample(string name) => DunmereUtils.Deserialize(Plain(name), Types);

    private sealed record GameItemStorage(string id, bool isUnlocked, int watchedRewardedCount, bool waitingForUnlockToWatchAds);

    private sealed record Reminder(int Id, Urgency Urgency, TimeSpan? Repeat);
}

/*
 * Maps the names that level files use to delegates that draw scenery. LevelLayout.Dress looks a
 * name up, for dressing and for the cover at a point, then calls the delegate with the level's
 * Scenery, a settled position and a yaw. The entries fix the colours and sizes that a level file
 * has no field for. Pair wraps an entry so that it is drawn twice, side by side.
 */
using Scopeward.Authoring.Environments;
using Scopeward.Authoring.Environments.Siberia;
using Scopeward.Authoring.Environments.City;
using Scopeward.Authoring.Environments.Desert;
using Scopeward.Authoring.Environments.Island;

namespace Scopeward.Authoring.Levels;

/// <summary>The pieces of scenery that a level file can place by name, as cover or as set dressing.</summary>
public static class Dressing
{
    /// <summary>
    /// The position and yaw are relative to the frame that the scenery is in: LevelLayout passes
    /// level coordinates, while Pair passes offsets inside a frame it has opened. Entries that
    /// discard the yaw look the same whichever way the file turns them.
    /// </summary>
    public delegate void Piece(Scenery scenery, Vector3 at, float yaw);

    /// <summary>
    /// Keys match in any letter case, so "OreCart" finds "oreCart". Renaming a key makes level
    /// files that use it fail with a ContentException. A key written twice raises no error here:
    /// the later entry replaces the earlier.
    /// </summary>
    public static IReadOnlyDictionary<string, Piece> Pieces { get; } = new Dictionary<string, Piece>(StringComparer.OrdinalIgnoreCase)
    {
        ["bench"] = (s, at, yaw) => s.Bench(at, yaw),
        ["boulder"] = (s, at, _) => s.Boulder(at, new(2, 1, 1.2f)),
        ["bus"] = (s, at, yaw) => s.Bus(at, yaw, 0x2F6FB5),
        ["bush"] = (s, at, _) => s.Bush(at),
        ["car"] = (s, at, yaw) => s.Car(at, yaw),
        ["cask"] = (s, at, _) => s.Cask(at),
        ["casks"] = Pair((s, at, _) => s.Cask(at), 0.42f),
        ["chiller"] = (s, at, yaw) => s.Chiller(at, yaw),
        ["cones"] = Pair((s, at, _) => s.TrafficCone(at), 0.6f),
        ["crate"] = (s, at, yaw) => s.Crate(at, yaw),
        ["crates"] = Pair((s, at, yaw) => s.Crate(at, yaw + at.X * 10, 0.88f), 0.48f),
        ["crateStack"] = (s, at, yaw) => s.CrateStack(at, yaw),
        ["drum"] = (s, at, _) => s.Drum(at),
        ["drums"] = Pair((s, at, _) => s.Drum(at), 0.35f),
        ["dumpster"] = (s, at, yaw) => s.Dumpster(at, yaw),
        ["freight"] = (s, at, yaw) => s.Freight(at, yaw, 0x3E8FB0, "CARGO"),
        ["iceBlocks"] = (s, at, yaw) => s.IceBlocks(at, yaw),
        ["firLogs"] = (s, at, yaw) => s.Logs(at, yaw),
        ["hay"] = (s, at, yaw) => s.HayBales(at, yaw),
        ["lightBox"] = (s, at, yaw) => s.LightBox(at, yaw),
        ["oreCart"] = (s, at, yaw) => s.OreCart(at, yaw),
        ["pallets"] = (s, at, yaw) => s.Pallets(at, yaw),
        ["parasol"] = (s, at, yaw) => s.CafeTable(at, yaw, 0x2A9D9A),
        ["pillar"] = (s, at, _) => s.Pillar(at, 3),
        ["planter"] = (s, at, yaw) => s.Planter(at, yaw),
        ["pot"] = (s, at, _) => s.Pot(at),
        ["roadBlock"] = (s, at, yaw) => s.RoadBlock(at, yaw),
        ["rubble"] = (s, at, yaw) => s.Rubble(at, yaw),
        ["sandbags"] = (s, at, yaw) => s.Sandbags(at, yaw),
        ["sandstone"] = (s, at, _) => s.Boulder(at, new(2, 0.9f, 1.1f), Sandstone.Rock),
        ["scooter"] = (s, at, yaw) => s.Scooter(at, yaw),
        ["speakers"] = (s, at, yaw) => s.Speakers(at, yaw),
        ["stall"] = (s, at, yaw) => s.Stall(at, yaw, 0x4E9A55),
        ["supplies"] = (s, at, yaw) => s.Supplies(at, yaw),
        ["surfboards"] = (s, at, yaw) => s.Surfboards(at, yaw),
        ["table"] = (s, at, yaw) => s.CafeTable(at, yaw),
        ["taxi"] = (s, at, yaw) => s.Taxi(at, yaw),
        ["tarpaulin"] = (s, at, yaw) => s.Tarpaulin(at, yaw),
        ["trough"] = (s, at, yaw) => s.Trough(at, yaw),
        ["truck"] = (s, at, yaw) => s.Truck(at, yaw, 0x5C8FC7),
        ["tyres"] = (s, at, yaw) => Roadside.Tyres(s, at, yaw),
        ["trunks"] = (s, at, yaw) => s.Trunks(at, yaw),
        ["vent"] = (s, at, yaw) => s.Vent(at, yaw),
    };

    /// <summary>
    /// The result is itself a Piece, so a pair goes into the table like a single one. The reach is
    /// half the distance between the two: 0.35 sets drums 0.7 apart.
    /// </summary>
    private static Piece Pair(Piece piece, float reach) => (s, at, yaw) =>
    {
        // The offsets below count from this frame, which stays open until both pieces are drawn,
        // so the pair turns as a whole.
        using var frame = s.At(at, yaw);
        // The piece sees its offset as its position. The "crates" entry uses that to turn its two
        // crates by -4.8 and 4.8 degrees, from 0.48 * 10.
        piece(s, new(-reach, 0, 0), 0);
        // Set 0.04 further along the frame's z, so that the two are not exactly in line.
        piece(s, new(reach, 0, 0.04f), 0);
    };
}

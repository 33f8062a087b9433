/*
 * Builds the railway over the street north of the park and plaza: Lay raises the viaduct, then the
 * station beside it, then stands four carriages on the track. Viaduct and Station both set their
 * supports through Trestle. The heights and TrackZ tie the parts together, and the platform's
 * north edge, 52.6, is also the deck's south edge, so a change to either must be carried to the
 * other.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>
/// The railway that crosses the avenue on green steel, with a train standing at its platform. Stairs climb from the west.
/// </summary>
internal static class ElevatedRailway
{
    private const float PlatformHeight = 6.4f;
    private const float DeckHeight = 5.7f;
    private const float TrackZ = 54;
    private const float Reach = 190;
    private const float CarriageLength = 13;

    private static readonly Plot Platform = new(-36, 47.5f, 24, 52.6f);
    private static readonly Paint Steel = 0x3F8570;

    public static void Lay(Scenery s)
    {
        Viaduct(s);
        Station(s);
        // Centres fall at x -22.5, -9, 4.5 and 18, one carriage length plus a 0.5 gap apart. Yaw
        // 90 turns each carriage's length from z to x, so sizes inside are given before the turn.
        for (int carriage = -1; carriage <= 2; carriage++)
            s.Piece(new(carriage * (CarriageLength + 0.5f) - 9, DeckHeight + 0.25f, TrackZ), 90, new(2.4f, 3, CarriageLength), (m, _) =>
            {
                CityTraffic.Coach(m, CarriageLength, 0xD5DBE0, 0x2F6FB5, "METRO", isLit: false);
                // Longer than the carriage by that same 0.5, so the dark core bridges the gaps.
                m.Block(new(0, 0.6f, 0), new(1.5f, 2.1f, CarriageLength + 0.5f), 0x2A3038);
                foreach (float z in new[] { -4, 4 })
                    m.Block(new(0, -0.1f, z), new(1.9f, 0.5f, 2.6f), 0x2A3038).Block(new(0, 3, z), new(1.3f, 0.25f, 2.2f), 0x9AA3AC);
            });
    }

    private static void Viaduct(Scenery s)
    {
        // Solid only beside the built city; the drawn deck runs on to x -190 and 190.
        s.Solid(new Plot(-70, Platform.North, 75, 57), DeckHeight - 0.9f, DeckHeight);
        // Nineteen sections of 20, each centred 10 past its start, so they end exactly at Reach.
        for (float x = -Reach; x < Reach; x += 20)
            s.Piece(new(x + 10, DeckHeight, TrackZ), 0, default, (m, _) =>
            {
                m.Block(new(0, -0.9f, 0.8f), new(20, 0.9f, 4.4f), Steel).Tile(new(0, 0.02f, 0.8f), new(20, 4), 0x6E655C);
                // Twenty ties from -9.5 to 9.5 stop half a step short of each end, which keeps the
                // spacing of 1 across the joints.
                for (float tie = -9.5f; tie < 10; tie += 1)
                    m.Tile(new(tie, 0.05f, 0), new(0.3f, 2.4f), 0x4A3C32)
                        .Panel(new(tie, -0.45f, -1.44f), new(0.1f, 0.9f), Steel.Shade(0.7f));
                m.Block(new(0, 0, -0.72f), new(20, 0.16f, 0.1f), 0xB4BAC0).Block(new(0, 0, 0.72f), new(20, 0.16f, 0.1f), 0xB4BAC0);
            });
        // Supports stand at the joints. The two nearest the avenue fall at x -10 and 10, clear of
        // its 14 of road; a new Reach or step could put one in a lane.
        for (float x = -Reach; x <= Reach; x += 20)
        {
            Trestle(s, new(x, 0, TrackZ + 2.4f), DeckHeight - 0.9f);
            Trestle(s, new(x, 0, TrackZ - 1), DeckHeight - 0.9f);
        }
    }

    private static void Station(Scenery s)
    {
        s.Ground(Platform, PlatformHeight, Surface.Pavement, 0.3f);
        s.Stripe(new(Platform.West, PlatformHeight, 52.1f), new(Platform.East, PlatformHeight, 52.1f), 0.35f, 0xEBCB62);
        // The north side stays open to the train and the west side to the stairs.
        s.Railing(Platform.Grown(-0.08f), PlatformHeight, Sides.South | Sides.East, Rail.Pipe with { Paint = Steel, Height = 0.85f });
        s.Stairs(new(-50, Downtown.Kerb, 48.8f), new(Platform.West, PlatformHeight, 48.8f), 2.4f, 0xB4B2AC,
            Rail.Pipe with { Paint = Steel });
        foreach (float x in new[] { -30, -19, -9, 9, 22 })
            Trestle(s, new(x, Downtown.Kerb, 47.9f), PlatformHeight - 1.5f);
        // The girder runs from 5.0 to 6.1, which leaves the top 0.3 for the platform's slab.
        s.Piece(Platform.Centre(PlatformHeight - 1.4f), 0, new(Platform.Width, 1.1f, Platform.Depth), (m, _) =>
        {
            float half = Platform.Width / 2, face = -Platform.Depth / 2;
            m.Block(default, new(Platform.Width, 1.1f, Platform.Depth), Steel.Shade(0.72f));
            // Zigzag bracing in steps of 2: the width of 60 takes thirty whole steps, while an odd
            // width would push the last beam past the end.
            m.Block(new(0, -0.05f, face), new(Platform.Width, 0.16f, 0.2f), Steel);
            for (float x = -half; x < half; x += 2)
                m.Beam(new(x, 0, face), new(x + 1, 1.1f, face), 0.13f, Steel)
                    .Beam(new(x + 1, 1.1f, face), new(x + 2, 0, face), 0.13f, Steel);
        });
        s.Sign(new(0, PlatformHeight - 0.8f, Platform.South - 0.1f), 180, "GRAND AV STATION", 0.55f, 0xF6F3EA, 0x27405E);
        foreach (float x in new[] { -31, -13, 5, 22.5f })
            s.Lantern(new(x, PlatformHeight, 51.6f));
        s.Kiosk(new(22.6f, PlatformHeight, 49.6f), 270, "TICKETS", 0x2F6FB5);
    }

    /// <summary>
    /// The head widens over the top 0.9 from 0.45 to 2.6, so height must be more than 0.9.
    /// </summary>
    private static void Trestle(Scenery s, Vector3 foot, float height) => s.Piece(foot, 0, new(0.45f, height, 0.45f), (m, _) =>
        m.Block(default, new(0.45f, height, 0.45f), Steel).Block(default, new(0.7f, 0.5f, 0.7f), 0xB4B2AC)
            .Taper(new(0, height - 0.9f, 0), new(0.45f, 0.3f), new(2.6f, 0.3f), 0.9f, Steel));
}

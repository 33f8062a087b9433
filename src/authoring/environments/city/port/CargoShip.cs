/*
 * Moors a cargo ship at the quay: a hull made of a floor, a solid body and a drawn shell, then the
 * gangway, the tiers of cabins near the stern and the container stacks. Deck and DeckHeight fix
 * the walkable part. The shell has an outline of its own, drawn in a frame turned so that local z
 * runs east, and has to be kept in step with Deck by hand.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The ship alongside the quay, bow to the west. A gangway leads up to the clear strip of deck on her landward side.</summary>
internal static class CargoShip
{
    private const float DeckHeight = 4;
    private const float Storey = 2.9f;

    private static readonly Plot Deck = new(-36, 32, 36, 48);
    private static readonly Paint Navy = 0x2C4A78;
    private static readonly Paint White = 0xF3F0E8;
    private static readonly Rail Guard = Rail.Pipe with { Paint = White, Height = 0.85f, Bar = 0.04f };
    private static readonly Surface Plating = Surface.Steel with { Top = 0x6E9A84, Slab = new(3, 1.6f) };

    public static void Lay(Scenery s)
    {
        Hull(s);
        Gangway(s);
        Superstructure(s);
        // Stacks step 6.2 m in x, a 6 m container plus a gap, and each ends with its last row at z
        // = 45.8. Those with fewer rows start further north, so the strip south of z = 39.8 stays
        // clear.
        s.Stack(new(-30, DeckHeight, 41), 2, 3, 2);
        s.Stack(new(-23.8f, DeckHeight, 41), 1, 2, 3);
        s.Stack(new(-17.6f, DeckHeight, 41), 2, 2, 3);
        s.Stack(new(-11.4f, DeckHeight, 41), 2, 3, 3);
        s.Stack(new(-5.2f, DeckHeight, 43.4f), 2, 2);
        s.Stack(new(1, DeckHeight, 43.4f), 1, 2);
        s.Stack(new(7.2f, DeckHeight, 45.8f), 2);
        s.Stack(new(13.4f, DeckHeight, 45.8f), 1);
    }

    private static void Hull(Scenery s)
    {
        s.Floor(Deck, DeckHeight);
        s.Solid(Deck, -3, DeckHeight);
        s.Draw((m, dice) => Plating.Lay(m, dice, Deck, DeckHeight), Stratum.Ground);
        // The gap between x = -24 and -21 is where the gangway's landing meets the deck, so the
        // two must move together.
        s.Railing(new(Deck.West, DeckHeight, 32.1f), new(-24, DeckHeight, 32.1f), Guard);
        s.Railing(new(-21, DeckHeight, 32.1f), new(Deck.East, DeckHeight, 32.1f), Guard);
        s.Railing(Deck.Grown(-0.1f), DeckHeight, Sides.North | Sides.East, Guard);
        s.Piece(Deck.Centre(0), 90, default, (m, _) =>
        {
            // Half the outline, from the middle of the stern to the tip of the bow and rising
            // forward; BothSides supplies the other half.
            Vector3[] sheer =
            [
                new(0, DeckHeight, 39), new(6, DeckHeight, 38.4f), new(8, DeckHeight, 36), new(8, DeckHeight, -36), new(6.2f, 5.2f, -44),
                new(0, 6.4f, -53),
            ];
            // Drops a point to height y and, beyond 36 m from midships, draws it inwards by 1.2%
            // for each metre of drop. The bow tip at z = -53 is 6.4 m high, so at y = 0 it comes
            // back to about -48.9; the straight sides stay upright.
            Vector3 Below(Vector3 top, float y) => new(top.X, y, top.Z - top.Z * (MathF.Abs(top.Z) > 36 ? (top.Y - y) * 0.012f : 0));
            foreach (var side in m.BothSides())
                foreach (var (a, b) in sheer.Zip(sheer.Skip(1)))
                {
                    Vector3 lowA = Below(a, a.Y - 0.5f), lowB = Below(b, b.Y - 0.5f);
                    m.Sheet(lowA, a, b, lowB, White).Sheet(Below(a, 0), lowA, lowB, Below(b, 0), Paint.Grounded(Navy));
                    m.Sheet(Below(a, -2), Below(a, 0), Below(b, 0), Below(b, -2), 0x7A4E40);
                }
            // The slice sheer[1..^1] leaves out the two centreline points, which would otherwise
            // occur twice in the ring. The factor 0.98 keeps the plate within the shell, and its
            // top lies 0.05 m under the deck plating.
            m.Prism([.. sheer.Concat(sheer[1..^1].Reverse().Select(top => top with { X = -top.X }))
                .Select(top => new Vector2(top.X, top.Z) * 0.98f)], DeckHeight - 0.3f, DeckHeight - 0.05f, Plating.Top);
            m.Cone(new(0, DeckHeight, -43), 0.3f, 10, White, 6, 0.12f).Box(new(0, 11.5f, -43), new(3, 0.15f, 0.15f), White);
        });
        s.Sign(new(-6, 2.1f, Deck.South), 180, "PACIFIC DAWN", 1.5f, White);
        // These x positions coincide with bollards, which ContainerPort sets every 8 m from x =
        // -66, also 0.6 m in from the edge.
        foreach (float x in new[] { -42, 14, 30 })
            s.Cable(new(x, 0.4f, ContainerPort.QuayEdge - 0.6f), new(x + 6, DeckHeight - 0.3f, Deck.South));
    }

    private static void Gangway(Scenery s)
    {
        s.Stairs(new(-33, 0, 27.9f), new(-24, DeckHeight, 27.9f), 2.2f, 0x9AA3AC, Guard);
        var landing = new Plot(-24, 26.8f, -21, Deck.South);
        s.Ground(landing, DeckHeight, Surface.Steel, 0.25f);
        s.Railing(landing, DeckHeight, Sides.South | Sides.East, Guard);
        s.Block(new(-24, 26.9f, -21.1f, 29), 0, DeckHeight - 0.3f, 0x7C8792);
    }

    private static void Superstructure(Scenery s)
    {
        var cabins = new BuildingStyle(White)
        {
            Storey = Storey,
            Bay = 2,
            Window = new(0.8f, 0.8f),
            Trim = 0xC9CED3,
            Door = Navy,
            Roof = RoofKind.None,
            Deck = Plating,
            Bands = true,
        };
        // Building returns the height on which the next tier stands, so the tiers have to be built
        // from the bottom up. Each is smaller than the one below and leaves a ledge for the
        // railings.
        float boatDeck = s.Building(new(21, 34, 34, 46), DeckHeight, 1, cabins, Sides.West);
        float wings = s.Building(new(24.5f, 35, 33, 45), boatDeck, 1, cabins with { Frontage = Frontage.Windows }, Sides.West);
        float top = s.Building(new(27, 35.5f, 32, 44.5f), wings, 1, cabins with { Window = new(1.9f, 1.2f) }, Sides.None);
        s.Railing(new Plot(21.1f, 34.1f, 33.9f, 45.9f), boatDeck, Sides.West | Sides.South, Guard);
        s.Railing(new Plot(24.6f, 35.1f, 32.9f, 44.9f), wings, Sides.West | Sides.South, Guard);
        s.Boat(new(30, boatDeck + 0.3f, 33.2f), 270, 0xEE9A4A);
        s.Solid(new Vector3(33.6f, boatDeck, 40), new(2.8f, 9, 3.6f));
        s.Sign(new(27, top + 0.4f, 40), 270, "PACIFIC DAWN", 0.5f, White, Navy);
        s.Draw((m, _) =>
        {
            m.Cone(new(29, top, 40), 0.22f, 6, White, 6, 0.1f).Box(new(29, top + 3.6f, 40), new(0.25f, 0.25f, 3.4f), White);
            m.Sphere(new(29, top + 0.9f, 37), 0.9f, White);
            m.Taper(new(33.6f, boatDeck, 40), new(3, 4), new(2.4f, 3), 9, Navy)
                .Block(new(33.6f, boatDeck + 6.4f, 40), new(2.8f, 1.2f, 3.5f), White);
            // The arms lean out from the boat deck to z = 33.2, beyond the cabin edge at 34, which
            // is where the boat hangs.
            foreach (float x in new[] { 28.6f, 31.2f })
                m.Beam(new(x, boatDeck, 34.6f), new(x, boatDeck + 2.2f, 33.2f), 0.14f, White)
                    .Beam(new(x, boatDeck + 2.2f, 33.2f), new(x, boatDeck + 0.5f, 33.2f), 0.05f, Navy);
            foreach (float z in new[] { 34.9f, 45.1f })
                using (m.At(new(20.9f, DeckHeight + 1.7f, z), roll: 90))
                    m.Torus(default, 0.3f, 0.14f, 0xEE9A4A);
        });
    }
}

/*
 * Builds rows of frontier stores from Store records. Stores walks along the row and opens a frame
 * for each building, and Lay fills that frame: the building first, then the false front on its
 * eaves, the boardwalk, the posts, and either a balcony or a porch roof. Inside a frame the street
 * wall stands at z 0 and the porch lies on the negative side, so headings are turned by 180 before
 * they are passed on. SwingDoors is separate, and its caller has to line it up with a store.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>False-front stores with their boardwalks and porches.</summary>
public static class Storefronts
{
    public const float Storey = 3.4f;
    private const float Depth = 9;
    private const float Porch = 2.2f;
    private const float Boardwalk = 0.15f;
    private const float FalseFront = 2.1f;

    /// <summary>Stores side by side, facing <paramref name="yaw"/>, from the left end as seen from the street.</summary>
    public static void Stores(this Scenery s, Vector3 left, float yaw, params Store[] stores)
    {
        foreach (var store in stores)
        {
            // Heading(yaw - 90) runs along the row, left to right for someone in the street. Half
            // a width reaches the store's middle, where its frame stands, and left then moves on
            // by the full width. Widths of 8 and 7.5 put the middles 4 and 11.75 from the left
            // end.
            var half = Compass.Heading(yaw - 90) * store.Width / 2;
            using (s.At(left + half, yaw + 180))
                Lay(s, store);
            left += half * 2;
        }
    }

    /// <summary>Batwing doors between two lamps, on a wall that faces <paramref name="yaw"/>.</summary>
    public static void SwingDoors(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw + 180, default, (m, _) =>
    {
        m.Block(new(0, 0, -0.1f), new(2.2f, 2.8f, 0.2f), 0xFBF1DA);
        m.Panel(new(0, 1.3f, -0.23f), new(1.8f, 2.6f), s.Lighting.LampsOn ? s.LampGlass() : 0x3A2A24);
        foreach (var side in m.BothSides())
        {
            using (m.At(new(0, 0, -0.28f)))
                m.Extrude([new(0.04f, 0.85f), new(0.88f, 0.65f), new(0.88f, 1.7f), new(0.4f, 2), new(0.04f, 2)], 0.05f, 0xC98B4A);
            m.Box(new(1.35f, 2.3f, -0.2f), new(0.2f, 0.3f, 0.2f), s.LampGlass());
        }
    });

    private static void Lay(Scenery s, Store store)
    {
        float half = store.Width / 2;
        var style = new BuildingStyle(store.Boards)
        {
            Storey = Storey,
            Siding = 0.34f,
            Trim = store.Trim,
            Door = store.Accent,
            SignBoard = store.Accent,
            Frontage = store.Frontage,
            Roof = RoofKind.None,
            Deck = Surface.Planks with { Top = 0x9A7A58, Slab = new(9, 0.9f) },
            Bay = 2.4f,
        };
        // The returned eaves height is the base of the false front, whose corner trim counts on it
        // being Storeys * Storey.
        float eaves = s.Building(new(-half + 0.15f, 0, half - 0.15f, Depth), 0, store.Storeys, style, Sides.South);
        s.Piece(new(0, eaves, 0), 0, new(store.Width - 0.3f, FalseFront, 0.3f), (m, dice) => DrawFalseFront(m, dice, store));
        s.Ground(new(-half, -Porch, half, 0), Boardwalk, Surface.Planks with { Slab = new(0.35f, Porch) }, Boardwalk + 0.05f);
        foreach (var post in Compass.Along(new(0.3f - half, 0, 0.15f - Porch), new(half - 0.3f, 0, 0.15f - Porch), store.Width / 3))
            s.Piece(post, 0, new(0.15f, Storey - 0.5f, 0.15f), (m, _) =>
            {
                // The post must end inside whatever it carries. A balcony deck fills 3.1 to 3.4,
                // so the post stops at 3.3; the sloping porch roof has dropped to about 2.96 above
                // the posts, so there it stops at 2.95.
                float top = store.Storeys > 1 ? Storey - 0.1f : Storey - 0.45f;
                m.Block(default, new(0.15f, top, 0.15f), store.Trim);
                foreach (var side in m.BothSides())
                    m.Beam(new(0, top - 0.45f, 0), new(0.3f, top - 0.05f, 0), 0.07f, store.Trim);
            });
        if (store.Storeys > 1)
            Balcony(s, store);
        else
            s.Draw((m, dice) => DrawPorchRoof(m, dice, store));
    }

    private static void Balcony(Scenery s, Store store)
    {
        var deck = new Plot(0.15f - store.Width / 2, -Porch, store.Width / 2 - 0.15f, 0);
        s.Ground(deck, Storey, Surface.Planks with { Edge = store.Accent }, 0.3f);
        s.Railing(deck.Grown(-0.1f), Storey, Sides.All & ~Sides.North, new Rail(store.Trim, 0.8f, 3.4f, 0.14f, 0.08f, 1, 0.36f, 0.06f));
    }

    private static void DrawPorchRoof(MeshBuilder m, Dice dice, Store store)
    {
        int sheet = 0;
        // Sheets 0.6 wide at a spacing of 0.55 overlap, so odd ones hang 0.02 lower at the outer
        // end to keep the faces apart. Arguments are evaluated left to right, so the slope and the
        // colour see the same sheet number before it goes up.
        foreach (var spot in Compass.Along(new(0.45f - store.Width / 2, Storey, 0), new(store.Width / 2 - 0.45f, Storey, 0), 0.55f))
            m.Beam(spot, spot + new Vector3(0, -0.5f - sheet % 2 * 0.02f, -Porch - 0.15f), new Vector2(0.6f, 0.06f),
                store.Accent.Mix(0xD8D2C4, sheet++ % 2 == 0 ? 0.15f : 0.3f).Shade(1 + dice.Spread(0.04f)));
    }

    private static void DrawFalseFront(MeshBuilder m, Dice dice, Store store)
    {
        const float Top = FalseFront;
        float half = store.Width / 2 - 0.15f;
        // Half an outline, from the centre line out to x = half; BothSides mirrors it. A new crest
        // must start at x 0 and end at half to close against the corners added below.
        Vector2[] right = store.Crest switch
        {
            Crest.Stepped =>
            [
                new(0, Top + 0.8f), new(half * 0.35f, Top + 0.8f), new(half * 0.35f, Top + 0.4f), new(half * 0.7f, Top + 0.4f),
                new(half * 0.7f, Top), new(half, Top),
            ],
            Crest.Peaked => [new(0, Top + 1), new(half * 0.6f, Top), new(half, Top)],
            Crest.Round =>
                [new(0, Top + 1.1f), new(half * 0.2f, Top + 1), new(half * 0.4f, Top + 0.6f), new(half * 0.5f, Top), new(half, Top)],
            _ => [new(0, Top), new(half, Top)],
        };
        foreach (var side in m.BothSides())
        {
            m.Extrude([new(0, 0), .. right, new(half, 0)], 0.26f, store.Boards);
            for (int i = 1; i < right.Length; i++)
                m.Box(new((right[i - 1] + right[i]) / 2, 0), new(0.14f, 0.14f, 0.36f), store.Trim)
                    .Rod(new(right[i - 1], -0.08f), new(right[i], -0.08f), 0.15f, store.Trim, 4);
            // Local y 0 is the eaves, so the trim starts at street level: for one storey, 3.4
            // below, and 5.5 tall to end at Top.
            m.Block(new(half - 0.06f, -store.Storeys * Storey, -0.03f), new(0.24f, store.Storeys * Storey + Top, 0.3f), store.Trim);
        }
        for (float y = 0.17f; y < Top; y += 0.34f)
            m.Panel(new(0, y, -0.16f), new(half * 2, 0.34f), Paint.Grounded(store.Boards.Shade(1.03f + dice.Spread(0.03f))));
        // Letters shrink until the name fits in the width less 2, so a store must be wider than 2.
        // The backing board adds at most 1.05, which keeps it within the false front.
        float letters = MathF.Min(0.85f, (store.Width - 2) / Lettering.Width(store.Name, 1));
        m.Box(new(0, 1.1f, -0.17f), new(Lettering.Width(store.Name, letters) + letters + 0.2f, letters * 1.6f + 0.2f, 0.06f), store.Trim);
        Lettering.Board(m, new(0, 1.1f, -0.2f), store.Name, letters, 0xFFE9AE, store.Accent);
    }
}

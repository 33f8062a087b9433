/*
 * Draws the boat from one outline, Gunwale, which is scaled and lifted to give the hull, deck,
 * foredeck and rail. At does the scaling, and Strake joins two scaled copies into a band of hull.
 * Draw lays two strakes, closes them with the deck and then adds the fittings, mirroring those
 * that come in pairs.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Props.Liveries;

namespace Scopeward.Authoring.Props;

/// <summary>A launch with an open deck, bow along +Z and its origin on the waterline.</summary>
internal static class BoatModel
{
    public const float DeckHeight = 0.4f;

    /// <summary>
    /// Seen from above, X across and Y along the boat, starting at the bow and going round by the
    /// +X side. Draw picks points 0, 1 and 6 for the foredeck, so the order matters.
    /// </summary>
    private static readonly Vector2[] Gunwale =
        [new(0, 3.6f), new(0.7f, 2.4f), new(1.15f, 0.7f), new(1.1f, -3), new(-1.1f, -3), new(-1.15f, 0.7f), new(-0.7f, 2.4f)];

    public static void Draw(MeshBuilder m, Paint paint)
    {
        // Starts below the waterline, and its top edge (0.12, beam 0.86) is the bottom edge of the
        // next strake, so the two meet without a gap.
        Strake(m, -0.35f, 0.55f, 0.12f, 0.86f, 0xB5302A);
        Strake(m, 0.12f, 0.86f, 0.68f, 1, paint);
        // 0.93 is the hull's beam at deck height: 0.4 lies halfway between 0.12 and 0.68, and 0.93
        // halfway between 0.86 and 1.
        m.Face([.. Gunwale.Select(point => At(point, DeckHeight, 0.93f))], Timber);
        m.Face([At(Gunwale[0], 0.7f, 1), At(Gunwale[1], 0.7f, 1), new(1, 0.7f, 1.2f), new(-1, 0.7f, 1.2f), At(Gunwale[6], 0.7f, 1)],
            0xF1EFE8);
        for (var i = 0; i < Gunwale.Length; i++)
            m.Beam(At(Gunwale[i], 0.7f, 1), At(Gunwale[(i + 1) % Gunwale.Length], 0.7f, 1), 0.12f, 0xF1EFE8);

        m.Bevel(new(0, 0.75f, 1), new(1.6f, 0.7f, 0.7f), 0.08f, 0xF1EFE8);
        m.Taper(new(0, 1.1f, 1.2f), new(1.5f, 0.08f), new(1.25f, 0.05f), 0.45f, Glass, shift: new(0, -0.25f));
        m.Rod(new(0.6f, 1.1f, 0.8f), new(0.6f, 2.2f, 0.7f), 0.015f, Ink).Rod(new(0, 0.7f, 3.3f), new(0, 1.15f, 3.4f), 0.025f, Chrome);
        foreach (var _ in m.BothSides())
        {
            m.Bevel(new(0.42f, 0.9f, -3.2f), new(0.42f, 0.5f, 0.6f), 0.12f, Ink)
                .Block(new(0.42f, -0.3f, -3.25f), new(0.14f, 1, 0.22f), Iron);
            m.Rod(new(0, 1.15f, 3.4f), new(0.72f, 1.1f, 2.3f), 0.025f, Chrome)
                .Rod(new(0.72f, 1.1f, 2.3f), new(1.05f, 0.7f, 1.1f), 0.025f, Chrome);
            using (m.At(new(1.16f, 0.45f, -1.4f), roll: 90))
                m.Torus(default, 0.2f, 0.11f, 0xF08A2C, 8);
        }
    }

    /// <summary>
    /// Narrows the length just ahead of the origin, so the bow rakes and the stern stays upright.
    /// With beam 0.55 the bow's 3.6 becomes 1.98, while the stern stays at -3.
    /// </summary>
    private static Vector3 At(Vector2 point, float y, float beam) => new(point.X * beam, y, point.Y * (point.Y > 0 ? beam : 1));

    private static void Strake(MeshBuilder m, float bottom, float bottomBeam, float top, float topBeam, Paint paint)
    {
        for (var i = 0; i < Gunwale.Length; i++)
        {
            // The remainder joins the last point back to the first and so closes the hull.
            var (a, b) = (Gunwale[i], Gunwale[(i + 1) % Gunwale.Length]);
            m.Sheet(At(a, bottom, bottomBeam), At(a, top, topBeam), At(b, top, topBeam), At(b, bottom, bottomBeam), paint);
        }
    }
}

/*
 * Makes garments, each a limb paired with a function that draws the piece on a mesh builder in
 * that limb's coordinates, with y up and z to the front. Cloth that wraps the body is lofted
 * through rings of height, width and depth. Smaller details are placed by hand to sit on such a
 * surface, so whoever changes a ring has to check what lies on it. Skirt returns two garments, for
 * pelvis and thighs, that belong together.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Figures;

/// <summary>Cloth worn over the plain top and trousers.</summary>
public static class Clothes
{
    private const int Gold = 0xF2C14E;

    /// <summary>Open at the front, with lapels, over a shirt.</summary>
    public static Garment Jacket(Paint cloth, Paint shirt, Paint? lapel = null) => new(Limb.Chest, m =>
    {
        m.Loft(
            [
                new(-0.05f, 0.345f, 0.245f), new(0.1f, 0.355f, 0.25f), new(0.27f, 0.436f, 0.282f, 0.004f),
                new(0.39f, 0.464f, 0.256f), new(0.448f, 0.23f, 0.18f),
            ],
            Paint.Grounded(cloth, 0.88f));
        // The shirt is a triangle, point down, 0.15 wide at the top. The lapels below follow its
        // two slanting edges, so move them together. The offset ends with this statement, and the
        // lapels are back in chest coordinates.
        using (m.At(new(0, 0, 0.118f)))
            m.Extrude([new(0, 0.13f), new(0.075f, 0.415f), new(-0.075f, 0.415f)], 0.058f, shirt);
        foreach (var _ in m.BothSides())
            m.Beam(new(0.008f, 0.13f, 0.14f), new(0.088f, 0.415f, 0.146f), new Vector2(0.016f, 0.04f), lapel ?? cloth.Shade(0.72f));
        // Without a lapel paint the button takes the shirt's colour, while the lapels take a
        // darker shade of the cloth.
        m.Sphere(new(0, 0.07f, 0.125f), 0.014f, lapel ?? shirt, 5);
    });

    public static Garment Tie(Paint silk) => new(Limb.Chest, m =>
    {
        // Set further forward than the jacket's shirt panel, 0.142 against 0.118, so that the tie
        // shows in front of it.
        using (m.At(new(0, 0, 0.142f)))
            m.Extrude(
                [
                    new(0, 0.17f), new(0.026f, 0.22f), new(0.012f, 0.36f), new(0.026f, 0.4f), new(-0.026f, 0.4f), new(-0.012f, 0.36f),
                    new(-0.026f, 0.22f),
                ],
                0.022f,
                silk);
    });

    /// <summary>
    /// The skirts of a coat or a dress, down to <paramref name="length"/> below the hips. The thighs wear the same cloth, so that a
    /// striding leg seems to push the skirt instead of piercing it.
    /// </summary>
    public static Garment[] Skirt(Paint cloth, float length = 0.3f) =>
    [
        new(Limb.Pelvis, m => m.Loft(
            [new(-length, 0.42f + length * 0.3f, 0.3f + length * 0.4f), new(-0.05f, 0.4f, 0.28f), new(0.04f, 0.345f, 0.24f)], cloth)),
        new(Limb.Thigh, m => m.Loft([new(0.07f - length, 0.19f, 0.215f), new(-0.03f, 0.186f, 0.21f)], cloth)),
    ];

    public static Garment Scarf(Paint cloth) => new(Limb.Chest, m => m
        .Torus(new(0, 0.44f, 0.005f), 0.1f, 0.085f, cloth, 8)
        .Taper(new(0, 0.27f, 0.158f), new(0.01f, 0.02f), new(0.19f, 0.06f), 0.16f, cloth.Shade(0.92f), new(0, -0.03f)));

    public static Garment FurCollar(Paint fur) => new(Limb.Chest, m =>
    {
        // Seven tufts at 45, 90 and so on to 315 degrees. Angle 0 is the front and gets none,
        // which leaves the collar open at the throat.
        for (var i = 0; i < 7; i++)
        {
            var angle = 45 + i * 45;
            m.Rock(
                new(0.18f * Maths.Sin(angle), 0.41f, 0.12f * Maths.Cos(angle)),
                new(0.1f, 0.09f, 0.09f),
                fur.Shade(1 - i % 2 * 0.08f),
                i,
                8);
        }
    });

    /// <summary>
    /// Each band is a loft of its own, because a single one would also fill the gaps through which
    /// the garment beneath shows.
    /// </summary>
    public static Garment Stripes(Paint cloth) => new(Limb.Chest, m => m
        .Loft([new(0.04f, 0.326f, 0.228f), new(0.085f, 0.337f, 0.238f)], cloth)
        .Loft([new(0.135f, 0.358f, 0.248f, 0.001f), new(0.18f, 0.381f, 0.258f, 0.002f)], cloth)
        .Loft([new(0.228f, 0.405f, 0.268f, 0.004f), new(0.27f, 0.426f, 0.277f, 0.005f)], cloth)
        .Loft([new(0.32f, 0.431f, 0.264f, 0.003f), new(0.36f, 0.434f, 0.253f, 0.001f)], cloth));

    /// <summary>Blotches on the chest and back: flowers or camouflage by their colour.</summary>
    public static Garment Print(Paint dye) => new(Limb.Chest, m =>
    {
        Vector3[] spots =
        [
            new(-0.09f, 0.3f, 0.13f), new(0.08f, 0.33f, 0.126f), new(0.02f, 0.2f, 0.124f), new(-0.06f, 0.09f, 0.113f),
            new(0.07f, 0.05f, 0.109f),
        ];
        foreach (var yaw in new[] { 0, 180 })
        {
            // Disposed at the end of each pass, so the turns don't add up. At 180 degrees the spot
            // at x -0.09, z 0.13 lands on the back at x 0.09, z -0.13.
            using var side = m.At(default, yaw);
            foreach (var spot in spots)
                m.Sphere(spot, new Vector3(0.044f, 0.04f, 0.014f), dye, 5);
        }
    });

    public static Garment Poncho(Paint cloth, Paint stripe) => new(Limb.Chest, m =>
    {
        m.Loft([new(0.24f, 0.68f, 0.36f), new(0.41f, 0.62f, 0.28f), new(0.47f, 0.22f, 0.2f)], cloth);
        // Must lie just outside the cloth or the two surfaces would flicker. At height 0.27 the
        // cloth is about 0.346 deep and the stripe 0.356, so it stands out by 0.005 in front and
        // behind.
        m.Loft([new(0.27f, 0.68f, 0.356f), new(0.31f, 0.666f, 0.337f)], stripe);
        // The flaps hang point down. Their tops reach 0.02 + 0.225 = 0.245, just over the cloth's
        // lower edge at 0.24, so no gap opens.
        foreach (var z in new[] { -0.165f, 0.165f })
            m.Taper(new(0, 0.02f, z), new(0.01f, 0.02f), new(0.42f, 0.03f), 0.225f, cloth.Shade(0.92f));
    });

    /// <summary>
    /// The sheet rises from -0.55 to -0.55 + 0.97 = 0.42, inside the shoulder piece that spans 0.38
    /// to 0.455. Its top leans 0.14 forward, so the hem hangs clear of the legs.
    /// </summary>
    public static Garment Cape(Paint cloth) => new(Limb.Chest, m => m
        .Taper(new(0, -0.55f, -0.27f), new(0.62f, 0.03f), new(0.46f, 0.05f), 0.97f, Paint.Grounded(cloth), new(0, 0.14f))
        .Loft([new(0.38f, 0.5f, 0.26f, -0.015f), new(0.455f, 0.26f, 0.2f, -0.015f)], cloth));

    public static Garment Belly(Paint cloth) =>
        new(Limb.Chest, m => m.Sphere(new(0, 0.1f, 0.04f), new Vector3(0.22f, 0.2f, 0.185f), cloth, 10));

    public static Garment Chain() => new(Limb.Chest, m =>
    {
        foreach (var _ in m.BothSides())
            m.Beam(new(0.095f, 0.42f, 0.115f), new(0, 0.27f, 0.165f), 0.02f, Gold);
        // The pendant hangs just below the point where the two mirrored halves of the chain meet,
        // at height 0.27.
        m.Rod(new(0, 0.245f, 0.15f), new(0, 0.245f, 0.178f), 0.04f, Gold, 8);
    });

    public static Garment Medals() => new(Limb.Chest, m =>
    {
        Paint[] ribbons = [0xD8352F, 0x3E7BC4, 0xF4EFE4];
        for (var i = 0; i < ribbons.Length; i++)
        {
            // Steps of 0.036 leave 0.006 between ribbons 0.03 wide. Each further ribbon goes
            // outward, towards the arm.
            var at = new Vector3(-0.075f - i * 0.036f, 0.3f, 0.152f);
            m.Box(at, new(0.03f, 0.04f, 0.014f), ribbons[i]).Sphere(at - new Vector3(0, 0.038f, 0), 0.018f, Gold, 6);
        }
    });

    public static Garment Epaulettes() => new(Limb.UpperArm, m =>
        m.Loft([new(-0.015f, 0.185f, 0.19f), new(0.045f, 0.175f, 0.18f), new(0.07f, 0.13f, 0.14f)], Paint.Grounded(Gold)));

    public static Garment Armbands(Paint cloth) =>
        new(Limb.UpperArm, m => m.Loft([new(-0.07f, 0.164f, 0.173f), new(-0.16f, 0.156f, 0.164f)], cloth));

    /// <summary>Tufts of a sniper's camouflage, on one limb.</summary>
    public static Garment Foliage(Limb limb, Paint leaf) => new(limb, m =>
    {
        var (count, top, drop, width, depth) = limb switch
        {
            Limb.Chest => (30, 0.47f, 0.36f, 0.19f, 0.13f),
            Limb.Head => (12, 0.42f, 0.06f, 0.11f, 0.1f),
            _ => (10, 0.07f, 0.26f, 0.07f, 0.08f),
        };
        for (var i = 0; i < count; i++)
        {
            // Turning 137.5 degrees from tuft to tuft, the golden angle, spreads them evenly round
            // the limb without visible rows, whatever the count.
            var outward = new Vector3(Maths.Sin(i * 137.5f), 0, Maths.Cos(i * 137.5f));
            // Tufts wind down from the top: on the chest the first is at 0.47 and the last at 0.47
            // - 0.36 * 29 / 30 = 0.122.
            var root = outward * new Vector3(width, 0, depth) + Vector3.UnitY * (top - drop * i / count);
            var tone = i % 3 == 0 ? leaf.Mix(0xB5A55A, 0.5f) : leaf.Shade(0.8f + i % 4 * 0.12f);
            m.Rod(root, root + outward * 0.1f - Vector3.UnitY * 0.13f, 0.052f, tone, 4, 0);
        }
    });
}

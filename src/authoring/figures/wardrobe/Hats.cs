/*
 * Makes headgear as garments for the head, drawn by Tailor.Draw in the space of the neck joint,
 * where the skull is 0.262 wide and closes at y 0.33. Band, Crown, Peak and Knot are shared parts
 * that return the builder they were given, so hats are put together by nesting the calls. Tilted
 * hats open a frame with At, and shapes drawn while it is open turn together; what is drawn after
 * it closes stays upright on the head.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Figures.Tailor;

namespace Scopeward.Authoring.Figures;

/// <summary>Headgear.</summary>
public static class Hats
{
    private const int Gold = 0xF2C14E;

    /// <summary>
    /// The folded edge is 0.3 wide against the dome's 0.282, so it stands out as a cuff, and it
    /// overlaps the dome's foot between y 0.3 and 0.305.
    /// </summary>
    public static Garment Beanie(Paint wool) => new(Limb.Head, m => Band(m, wool.Shade(0.85f), 0.25f, 0.305f, 0.3f)
        .Loft([new(0.3f, 0.282f, 0.292f), new(0.36f, 0.25f, 0.26f, -0.005f), new(0.4f, 0.13f, 0.14f, -0.015f)], wool));

    public static Garment Cap(Paint cloth, Paint? peak = null) => new(Limb.Head, m => Peak(Crown(m, cloth), peak ?? cloth.Shade(0.8f)));

    public static Garment Beret(Paint felt) => new(Limb.Head, m =>
    {
        Band(m, 0x2A2426, 0.262f, 0.29f);
        using (m.At(new(0.015f, 0.285f, 0), roll: -11))
            m.Lathe(default, [new(0.145f, 0), new(0.195f, 0.04f), new(0.16f, 0.085f), new(0.04f, 0.1f)], felt, 10);
        // The badge comes after the tilted frame has closed, so its position is in head space and
        // doesn't follow a change of the roll.
        m.Box(new(-0.06f, 0.325f, 0.168f), new(0.036f, 0.042f, 0.014f), Gold);
    });

    public static Garment Headband(Paint cloth) => new(Limb.Head, m => Knot(Band(m, cloth, 0.25f, 0.296f, 0.292f), cloth));

    public static Garment Bandana(Paint cloth) => new(Limb.Head, m => Knot(Crown(m, cloth), cloth));

    public static Garment Helmet(Paint shell, Paint band) => new(Limb.Head, m =>
    {
        m.Lathe(
            new(0, 0.25f, -0.005f),
            [new(0.192f, 0), new(0.178f, 0.03f), new(0.165f, 0.085f), new(0.11f, 0.14f), new(0.03f, 0.155f)],
            shell,
            10);
        // At its lower edge the band has radius 0.186 where the shell has narrowed to about 0.18.
        // A steeper or wider shell needs a wider band, or the band sinks in.
        m.Lathe(new(0, 0.275f, -0.005f), [new(0.186f, 0), new(0.176f, 0.04f)], band, 10);
        // The neck guard is shifted back so that its front ends at z 0.01 below and 0.06 above,
        // well behind the face.
        m.Loft([new(0.16f, 0.325f, 0.19f, -0.085f), new(0.26f, 0.33f, 0.24f, -0.06f)], shell.Shade(0.9f));
    });

    /// <summary>A closed helmet whose visor shines.</summary>
    public static Garment Visor(Paint shell, Paint light) => new(Limb.Head, m => m
        .Loft(
            [
                new(0.015f, 0.19f, 0.22f, 0.045f), new(0.1f, 0.3f, 0.33f, 0.012f), new(0.29f, 0.315f, 0.345f, 0.006f),
                new(0.375f, 0.2f, 0.22f),
            ],
            shell)
        .Loft([new(0.165f, 0.27f, 0.14f, 0.118f), new(0.235f, 0.3f, 0.14f, 0.122f)], Paint.Glow(light))
        .Box(new(0, 0.35f, -0.01f), new(0.05f, 0.07f, 0.28f), shell.Shade(0.6f))
        .Box(new(0, 0.085f, 0.172f), new(0.09f, 0.07f, 0.024f), shell.Shade(0.45f))
        .Rod(new(-0.175f, 0.19f, 0), new(0.175f, 0.19f, 0), 0.06f, shell.Shade(0.5f)));

    /// <summary>A round hat: a boonie, a fedora or a sun hat by its measures.</summary>
    public static Garment Brimmed(Paint felt, Paint ribbon, float brim = 0.24f, float height = 0.13f) => new(Limb.Head, m =>
    {
        using var tilt = m.At(new(0, 0.278f, 0), pitch: -6);
        m.Lathe(default, [new(brim, -0.018f), new(brim, -0.006f), new(0.15f, 0.014f)], felt.Shade(0.92f), 12);
        m.Lathe(default, [new(0.162f, 0), new(0.14f, height), new(0.1f, height + 0.012f)], felt, 10);
        m.Lathe(default, [new(0.167f, 0.008f), new(0.16f, 0.05f)], ribbon, 10);
    });

    public static Garment Stetson(Paint felt, Paint ribbon) => new(Limb.Head, m =>
    {
        using var tilt = m.At(new(0, 0.275f, 0), pitch: -7);
        m.Loft([new(0, 0.42f, 0.54f), new(0.018f, 0.42f, 0.54f)], felt.Shade(0.92f));
        m.Loft([new(0, 0.284f, 0.3f), new(0.15f, 0.24f, 0.27f), new(0.18f, 0.14f, 0.2f)], felt);
        m.Loft([new(0.016f, 0.29f, 0.306f), new(0.052f, 0.276f, 0.296f)], ribbon);
        foreach (var _ in m.BothSides())
        {
            // The brim ends at x 0.21, so a flap hinged at 0.205 joins it without a gap. The roll
            // of -62 leaves it 28 degrees above the brim, and the frame nests in the hat's tilt
            // and in the current side.
            using (m.At(new(0.205f, 0.008f, 0), roll: -62))
                m.Taper(default, new(0.018f, 0.32f), new(0.018f, 0.22f), 0.09f, felt);
        }
    });

    /// <summary>An officer's or a captain's cap.</summary>
    public static Garment Peaked(Paint cloth, Paint band) => new(Limb.Head, m =>
    {
        Peak(Band(m, band, 0.258f, 0.32f), 0x1E1C22);
        using (m.At(new(0, 0.31f, 0.005f), pitch: -9))
            m.Lathe(default, [new(0.15f, 0), new(0.205f, 0.06f), new(0.19f, 0.08f)], cloth, 10);
        m.Bevel(new(0, 0.335f, 0.168f), new(0.055f, 0.055f, 0.03f), 0.014f, Gold);
    });

    public static Garment FurHat(Paint fur, Paint badge) => new(Limb.Head, m =>
    {
        m.Bevel(new(0, 0.33f, 0), new(0.32f, 0.16f, 0.33f), 0.04f, fur);
        m.Bevel(new(0, 0.315f, 0.16f), new(0.24f, 0.115f, 0.05f), 0.018f, fur.Shade(1.15f));
        m.Bevel(new(0, 0.32f, 0.186f), new(0.055f, 0.055f, 0.016f), 0.008f, badge);
        // The flaps hang from y 0.29 to 0.09, which covers the ears at 0.144 to 0.206.
        foreach (var _ in m.BothSides())
            m.Bevel(new(0.155f, 0.19f, -0.02f), new(0.055f, 0.2f, 0.16f), 0.024f, fur.Shade(1.1f));
    });

    public static Garment Hood(Paint cloth, Paint trim) => new(Limb.Head, m =>
    {
        m.Loft(
            [
                new(0, 0.26f, 0.22f, -0.05f), new(0.12f, 0.335f, 0.28f, -0.045f), new(0.29f, 0.33f, 0.3f, -0.04f),
                new(0.385f, 0.19f, 0.22f, -0.03f),
            ],
            cloth);
        // The pitch stands the ring upright round the face. The scale is nested inside it and so
        // works along the ring's own axes: 0.92 narrows it to about 0.149 either side, and 1.04
        // stretches it to about 0.168 up and down.
        using (m.At(new(0, 0.178f, 0.105f), pitch: 92))
        using (m.Scaled(new(0.92f, 1.2f, 1.04f)))
            m.Torus(default, 0.162f, 0.07f, trim);
    });

    public static Garment Tricorn(Paint felt) => new(Limb.Head, m =>
    {
        Crown(m, felt);
        using var front = m.At(new(0, 0.262f, 0.125f), pitch: -10);
        m.Extrude([new(-0.3f, 0), new(-0.2f, 0.09f), new(-0.1f, 0.19f), new(0.1f, 0.19f), new(0.2f, 0.09f), new(0.3f, 0)], 0.07f, felt);
        m.Box(new(0, 0.008f, 0), new(0.61f, 0.02f, 0.08f), Gold)
            .Sphere(new(0, 0.115f, 0.034f), new Vector3(0.036f, 0.036f, 0.012f), 0xF4EFE4);
        foreach (var _ in m.BothSides())
            m.Beam(new(-0.055f, 0.04f, 0.036f), new(0.055f, 0.085f, 0.036f), 0.014f, 0xF4EFE4);
    });

    public static Garment Coronet(Paint jewel) => new(Limb.Head, m =>
    {
        m.Cone(new(0, 0.285f, 0), 0.16f, 0.07f, Gold, 8, 0.17f).Sphere(new(0, 0.32f, 0.155f), 0.026f, Paint.Glow(jewel, 0.5f), 6);
        // Eight steps of 45 degrees match the cone's eight sides. The frame has no offset, so the
        // yaw carries each point round the head's axis, and its foot at 0.35 sinks 0.005 into the
        // ring below.
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            using (m.At(default, yaw))
                m.Taper(new(0, 0.35f, 0.146f), new(0.11f, 0.02f), new(0.01f, 0.01f), 0.1f, Gold, new(0, 0.025f));
        }
    });

    public static Garment Horns(Paint bone) => new(Limb.Head, m =>
    {
        foreach (var _ in m.BothSides())
        {
            m.Rod(new(0.13f, 0.32f, 0), new(0.27f, 0.37f, 0.02f), 0.048f, bone, 6, 0.038f);
            // The second piece starts inside the end of the first, which hides the joint at the
            // bend.
            m.Rod(new(0.255f, 0.35f, 0.02f), new(0.3f, 0.52f, 0.05f), 0.04f, bone, 6, 0.004f);
        }
    });

    /// <summary>
    /// The depth is the width plus 0.01, as on the skull. At the default 0.286 the band clears the
    /// skull by 0.012 on either side and cropped hair by 0.003, so a narrower one would let hair
    /// through.
    /// </summary>
    private static MeshBuilder Band(MeshBuilder m, Paint paint, float bottom, float top, float width = 0.286f) =>
        m.Loft([new(bottom, width, width + 0.01f), new(top, width, width + 0.01f)], paint, HeadRoundness);

    private static MeshBuilder Crown(MeshBuilder m, Paint paint) =>
        m.Loft([new(0.255f, 0.286f, 0.296f), new(0.32f, 0.276f, 0.288f), new(0.368f, 0.18f, 0.19f)], paint, HeadRoundness);

    /// <summary>
    /// The outline is seen from above, X then Z, and extends between the two heights. Its rear edge
    /// at z 0.1 lies inside the band or crown, whose front is at 0.148, so no gap opens at the
    /// root.
    /// </summary>
    private static MeshBuilder Peak(MeshBuilder m, Paint paint) =>
        m.Prism(
            [new(-0.125f, 0.1f), new(-0.11f, 0.21f), new(-0.06f, 0.25f), new(0.06f, 0.25f), new(0.11f, 0.21f), new(0.125f, 0.1f)],
            0.258f,
            0.274f,
            paint);

    private static MeshBuilder Knot(MeshBuilder m, Paint paint) => m
        .Beam(new(0, 0.275f, -0.15f), new(0.07f, 0.13f, -0.21f), new Vector2(0.045f, 0.014f), paint)
        .Beam(new(0, 0.275f, -0.15f), new(-0.05f, 0.16f, -0.22f), new Vector2(0.045f, 0.014f), paint.Shade(0.88f));
}

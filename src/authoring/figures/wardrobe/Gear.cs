/*
 * Makes body-worn kit as Garment values: a method pairs a limb with a drawing delegate, and
 * nothing is drawn until Tailor.Draw runs that delegate in the limb's space, after the body
 * itself. The measures are therefore chosen against the limb's rings in Tailor, and must stay
 * outside them to be seen. Y runs up and Z to the front; on paired limbs Tailor negates X for the
 * left one, so those pieces are described once, with +X outward. Vest, Harness and Tanks share
 * Straps.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Figures;

/// <summary>Armour, packs and webbing.</summary>
public static class Gear
{
    private const int Brass = 0xE3B04B;

    /// <summary>
    /// Without a pouch paint, the pouches take the cloth darkened to 0.85 while their lids brighten
    /// the plain cloth to 1.15. A given paint is used unchanged on the pouches and shaded only for
    /// the lids.
    /// </summary>
    public static Garment Vest(Paint cloth, Paint? pouches = null) => new(Limb.Chest, m =>
    {
        m.Loft(
            [new(0.03f, 0.35f, 0.262f), new(0.25f, 0.425f, 0.305f, 0.004f), new(0.345f, 0.33f, 0.295f, 0.003f)],
            Paint.Grounded(cloth, 0.85f),
            0.2f);
        for (var i = -1; i <= 1; i++)
        {
            m.Box(new(i * 0.088f, 0.125f, 0.155f), new(0.076f, 0.115f, 0.05f), pouches ?? cloth.Shade(0.85f));
            // The lid spans y 0.152 to 0.188 over a pouch that ends at 0.1825, and reaches z 0.185
            // against the pouch's 0.18, so no two faces coincide and flicker.
            m.Box(new(i * 0.088f, 0.17f, 0.158f), new(0.08f, 0.036f, 0.054f), (pouches ?? cloth).Shade(1.15f));
        }

        Straps(m, cloth);
    });

    /// <summary>Shoulder straps and two pouches, which leave the top in sight.</summary>
    public static Garment Harness(Paint leather) => new(Limb.Chest, m =>
    {
        Straps(m, leather);
        foreach (var _ in m.BothSides())
        {
            m.Beam(new(0.125f, 0.33f, 0.135f), new(0.085f, 0, 0.112f), new Vector2(0.05f, 0.022f), leather);
            // The back beam runs past the middle, from x 0.125 to -0.07, so it and its mirrored
            // twin cross behind the spine at about y 0.12.
            m.Beam(new(0.125f, 0.33f, -0.128f), new(-0.07f, 0, -0.112f), new Vector2(0.05f, 0.022f), leather);
            m.Bevel(new(0.09f, 0.07f, 0.135f), new(0.085f, 0.1f, 0.055f), 0.012f, leather.Shade(1.2f));
        }
    });

    public static Garment Bandolier(Paint leather) => new(Limb.Chest, m =>
    {
        Vector3 top = new(-0.135f, 0.4f, 0.14f), bottom = new(0.125f, 0.02f, 0.138f);
        m.Beam(top, bottom, new Vector2(0.03f, 0.065f), leather);
        m.Beam(top with { Z = -0.125f }, bottom with { Z = -0.122f }, new Vector2(0.03f, 0.065f), leather);
        m.Box(new(-0.14f, 0.418f, 0.005f), new(0.07f, 0.025f, 0.27f), leather);
        // Steps 1 to 6 of 7 leave out both ends of the strap, where a round would sit on the
        // shoulder or the waist.
        for (var i = 1; i < 7; i++)
        {
            var at = Vector3.Lerp(top, bottom, i / 7f) + new Vector3(0, 0, 0.02f);
            // The round lies square across the strap: the strap runs by (0.26, -0.38) and the
            // round by (0.068, 0.047), whose dot product is nearly zero. Moving top or bottom
            // calls for new offsets here.
            m.Rod(at - new Vector3(0.032f, 0.022f, 0), at + new Vector3(0.036f, 0.025f, 0), 0.015f, Brass, 4, 0.008f);
        }
    });

    /// <summary>
    /// The layers overlap going backwards: the pack ends at z -0.265, the pocket at -0.295 and the
    /// buckle at -0.301. The two ties have radius 0.06 against the roll's 0.055, or they would
    /// vanish inside it.
    /// </summary>
    public static Garment Backpack(Paint canvas, Paint roll) => new(Limb.Chest, m => m
        .Bevel(new(0, 0.21f, -0.195f), new(0.28f, 0.31f, 0.14f), 0.035f, Paint.Grounded(canvas))
        .Bevel(new(0, 0.15f, -0.27f), new(0.19f, 0.13f, 0.05f), 0.015f, canvas.Shade(0.82f))
        .Box(new(0, 0.2f, -0.296f), new(0.04f, 0.035f, 0.01f), Brass)
        .Rod(new(-0.175f, 0.385f, -0.205f), new(0.175f, 0.385f, -0.205f), 0.055f, roll, 8)
        .Rod(new(-0.1f, 0.385f, -0.205f), new(-0.075f, 0.385f, -0.205f), 0.06f, canvas.Shade(0.6f), 8)
        .Rod(new(0.1f, 0.385f, -0.205f), new(0.075f, 0.385f, -0.205f), 0.06f, canvas.Shade(0.6f), 8));

    public static Garment Tanks(Paint steel) => new(Limb.Chest, m =>
    {
        Straps(m, 0x2A2A2E);
        foreach (var _ in m.BothSides())
            m.Lathe(
                new(0.1f, 0, -0.21f), [new(0.06f, 0), new(0.09f, 0.04f), new(0.09f, 0.48f), new(0.035f, 0.55f), new(0.035f, 0.6f)], steel);
    });

    /// <summary>
    /// Guard and hilt continue the sheath's line from its upper end (-0.17, 0.46), so a change of
    /// slant has to be made in all three shapes.
    /// </summary>
    public static Garment Sword(Paint sheath, Paint hilt) => new(Limb.Chest, m => m
        .Beam(new(0.2f, -0.15f, -0.16f), new(-0.17f, 0.46f, -0.16f), new Vector2(0.028f, 0.05f), sheath)
        .Rod(new(-0.165f, 0.452f, -0.16f), new(-0.175f, 0.468f, -0.16f), 0.052f, Brass)
        .Rod(new(-0.17f, 0.46f, -0.16f), new(-0.28f, 0.64f, -0.16f), 0.022f, hilt));

    public static Garment Breastplate(Paint plate, Paint light) => new(Limb.Chest, m => m
        .Loft([new(0.13f, 0.34f, 0.27f), new(0.27f, 0.455f, 0.335f, 0.008f), new(0.39f, 0.45f, 0.29f), new(0.455f, 0.26f, 0.21f)], plate)
        .Loft([new(0.02f, 0.25f, 0.26f), new(0.11f, 0.28f, 0.272f)], plate.Shade(0.8f))
        .Rod(new(0, 0.29f, 0.15f), new(0, 0.29f, 0.182f), 0.05f, Paint.Glow(light))
        .Bevel(new(0, 0.27f, -0.185f), new(0.26f, 0.26f, 0.1f), 0.03f, plate.Shade(0.7f))
        .Box(new(0, 0.27f, -0.236f), new(0.04f, 0.17f, 0.01f), Paint.Glow(light)));

    public static Garment Pauldrons(Paint plate, bool spiked = false) => new(Limb.UpperArm, m =>
    {
        // The frame lasts to the end of the delegate, early return included, so the spikes lean
        // with the plate.
        using var outward = m.At(new(0.015f, 0, 0), roll: -10);
        m.Loft([new(-0.085f, 0.19f, 0.205f), new(0.04f, 0.195f, 0.215f), new(0.105f, 0.11f, 0.13f)], plate);
        if (!spiked)
            return;
        foreach (var z in new[] { -0.05f, 0.05f })
            m.Rod(new(0.04f, 0.07f, z), new(0.11f, 0.2f, z * 1.4f), 0.03f, 0xDADFE3, 5, 0);
    });

    public static Garment Bracers(Paint plate) =>
        new(Limb.Forearm, m => m.Loft([new(-0.07f, 0.134f, 0.14f), new(-0.235f, 0.116f, 0.12f)], plate));

    public static Garment KneePads(Paint plate) =>
        new(Limb.Shin, m => m.Bevel(new(0, -0.035f, 0.066f), new(0.118f, 0.145f, 0.06f), 0.024f, plate));

    public static Garment CargoPockets(Paint cloth) => new(Limb.Thigh, m => m
        .Box(new(0.088f, -0.22f, 0), new(0.036f, 0.13f, 0.115f), cloth)
        .Box(new(0.091f, -0.165f, 0), new(0.04f, 0.036f, 0.122f), cloth.Shade(0.82f)));

    public static Garment Holster(Paint leather) => new(Limb.Pelvis, m => m
        .Taper(new(0.2f, -0.17f, 0.01f), new(0.035f, 0.05f), new(0.05f, 0.1f), 0.19f, leather)
        .Beam(new(0.195f, 0.01f, 0.02f), new(0.195f, 0.085f, -0.035f), new Vector2(0.03f, 0.04f), 0x24262B));

    private static void Straps(MeshBuilder m, Paint paint)
    {
        // The outline is a side view, Z then Y, filled and 0.056 thick across X; its lower part is
        // buried in the chest. The inner frame closes within each pass, so the 0.128 offset isn't
        // carried into the other side.
        foreach (var _ in m.BothSides())
        {
            using (m.At(new(0.128f, 0, 0)))
                m.Profile(
                    [new(-0.142f, 0.3f), new(-0.125f, 0.4f), new(-0.07f, 0.442f), new(0.07f, 0.442f), new(0.128f, 0.4f), new(0.15f, 0.3f)],
                    0.056f,
                    paint);
        }
    }
}

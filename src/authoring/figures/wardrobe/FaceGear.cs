/*
 * Draws what a figure wears on its face, as garments in head coordinates. Face is the depth of the
 * face's front, and small amounts added to it decide which piece lies over which. Bands that go
 * round the head are lofted with HeadRoundness, so that they keep its shape. Mask, Balaclava and
 * Respirator start from the same DrawMask and chain their own parts onto the builder it returns.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Figures.Tailor;

namespace Scopeward.Authoring.Figures;

/// <summary>What is worn on the face.</summary>
public static class FaceGear
{
    private const int Black = 0x1D1B20;

    public static Garment Glasses(Paint lens) => new(Limb.Head, m =>
    {
        m.Box(new(0, 0.21f, Face + 0.012f), new(0.25f, 0.013f, 0.012f), Black);
        foreach (var _ in m.BothSides())
        {
            // The lens runs from x 0.013 to 0.103, which leaves 0.026 for the nose between the
            // mirrored pair.
            m.Bevel(new(0.058f, 0.188f, Face + 0.012f), new(0.09f, 0.058f, 0.02f), 0.01f, Paint.Gradient(lens.Shade(1.6f), lens));
            m.Beam(new(0.125f, 0.21f, Face + 0.012f), new(0.137f, 0.205f, 0), 0.012f, Black);
        }
    });

    /// <param name="height">0.195 is over the eyes; more pushes them up on the hat.</param>
    public static Garment Goggles(Paint lens, float height = 0.195f) => new(Limb.Head, m =>
    {
        // Goggles pushed up above 0.25 have to go round a hat, so strap, frame and lens grow or
        // move out by this much. At exactly 0.25 they still fit the bare head.
        var room = height > 0.25f ? 0.035f : 0;
        m.Loft([new(height - 0.018f, 0.28f + room, 0.29f + room), new(height + 0.018f, 0.28f + room, 0.29f + room)], Black, HeadRoundness);
        m.Bevel(new(0, height, Face + 0.012f + room), new(0.225f, 0.085f, 0.05f), 0.018f, Black);
        // Smaller than the frame but further forward: its front is at 0.028 + 0.015 = 0.043
        // against the frame's 0.037, so the glow isn't buried.
        m.Bevel(new(0, height, Face + 0.028f + room), new(0.195f, 0.058f, 0.03f), 0.012f, Paint.Glow(lens, 0.45f));
    });

    public static Garment NightSight(Paint light) => new(Limb.Head, m =>
    {
        m.Box(new(0, 0.3f, Face + 0.02f), new(0.17f, 0.05f, 0.05f), Black);
        foreach (var x in new[] { -0.055f, 0.055f })
        {
            m.Rod(new(x, 0.3f, Face), new(x, 0.325f, Face + 0.09f), 0.032f, 0x33363F);
            // Begins where the tube ends and is thinner, 0.024 against 0.032, so a dark rim stays
            // round the light.
            m.Rod(new(x, 0.325f, Face + 0.09f), new(x, 0.327f, Face + 0.097f), 0.024f, Paint.Glow(light));
        }
    });

    /// <summary>A cloth over nose and mouth.</summary>
    public static Garment Mask(Paint cloth) => new(Limb.Head, m => DrawMask(m, cloth)
        .Taper(new(0, -0.05f, 0.135f), new(0.01f, 0.02f), new(0.17f, 0.05f), 0.11f, cloth, new(0, -0.005f)));

    /// <summary>Covers all but the eyes.</summary>
    public static Garment Balaclava(Paint wool) => new(Limb.Head, m => DrawMask(m, wool)
        .Loft([new(0.24f, 0.284f, 0.294f), new(0.29f, 0.28f, 0.29f), new(0.352f, 0.2f, 0.21f)], wool, HeadRoundness)
        .Loft([new(0.15f, 0.304f, 0.25f, -0.022f), new(0.25f, 0.3f, 0.25f, -0.022f)], wool, HeadRoundness)
        .Cylinder(new(0, -0.03f, -0.01f), 0.085f, 0.08f, wool));

    public static Garment Respirator(Paint rubber, Paint filter) => new(Limb.Head, m =>
    {
        DrawMask(m, rubber).Rod(new(0, 0.105f, Face), new(0, 0.085f, Face + 0.075f), 0.05f, rubber.Shade(0.7f), 8);
        foreach (var _ in m.BothSides())
            m.Rod(new(0.07f, 0.09f, 0.12f), new(0.135f, 0.06f, 0.19f), 0.045f, filter, 8);
    });

    /// <summary>
    /// Patch and straps lie 0.005, 0.004 and 0.003 in front of the face, so that no two of them
    /// share a plane and flicker where they cross.
    /// </summary>
    public static Garment EyePatch() => new(Limb.Head, m => m
        .Bevel(new(0.052f, 0.19f, Face + 0.005f), new(0.074f, 0.066f, 0.018f), 0.009f, Black)
        .Beam(new(0.085f, 0.2f, Face + 0.004f), new(-0.07f, 0.265f, Face + 0.004f), 0.013f, Black)
        .Beam(new(0.08f, 0.2f, Face + 0.003f), new(0.136f, 0.18f, 0.075f), 0.013f, Black));

    /// <summary>
    /// Slants across the eye on the side away from the patch, passing x -0.055 at the patch's
    /// height of 0.19.
    /// </summary>
    public static Garment Scar() => new(Limb.Head, m =>
        m.Beam(new(-0.072f, 0.26f, Face), new(-0.04f, 0.125f, Face), new Vector2(0.005f, 0.011f), 0xB5504A));

    /// <summary>
    /// The ember is slightly wider than the cigar, 0.015 against 0.014, and so caps its end.
    /// </summary>
    public static Garment Cigar() => new(Limb.Head, m => m
        .Rod(new(0.025f, 0.1f, Face), new(0.085f, 0.085f, Face + 0.09f), 0.014f, 0x6B4226)
        .Sphere(new(0.087f, 0.085f, Face + 0.093f), 0.015f, Paint.Glow(0xFF7A2E), 6));

    public static Garment WarPaint(Paint paint) => new(Limb.Head, m =>
    {
        foreach (var _ in m.BothSides())
            m.Box(new(0.056f, 0.155f, Face), new(0.05f, 0.016f, 0.003f), paint);
    });

    /// <summary>
    /// A single rod right through the head makes both earpieces, since only its ends stick out. The
    /// microphone's arm is two beams that share the point at x 0.12, on one side only.
    /// </summary>
    public static Garment Headset() => new(Limb.Head, m => m
        .Rod(new(-0.165f, 0.18f, -0.005f), new(0.165f, 0.18f, -0.005f), 0.052f, 0x2F3338, 8)
        .Beam(new(0.155f, 0.16f, 0.02f), new(0.12f, 0.11f, 0.13f), 0.012f, Black)
        .Beam(new(0.12f, 0.11f, 0.13f), new(0.06f, 0.1f, 0.16f), 0.018f, Black));

    /// <summary>
    /// Stops at 0.166, below the eyes. Balaclava starts its next piece at 0.24, and the space
    /// between is the slit for the eyes, so raising the last ring narrows it.
    /// </summary>
    private static MeshBuilder DrawMask(MeshBuilder m, Paint cloth) => m.Loft(
        [
            new(0.015f, 0.17f, 0.2f, 0.036f), new(0.076f, 0.254f, 0.28f, 0.016f), new(0.14f, 0.28f, 0.318f, 0.013f),
            new(0.166f, 0.28f, 0.308f, 0.008f),
        ],
        cloth,
        HeadRoundness);
}

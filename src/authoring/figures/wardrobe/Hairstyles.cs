/*
 * Makes hair and beards as garments for the head, drawn over the bare skull by Tailor.Draw.
 * DrawNape covers the back of the head and DrawCrop adds a cap on top of it; most fuller styles
 * start from one of these and add shapes through the same builder. Sizes follow the skull in
 * Tailor, 0.262 wide and 0.272 deep, and pieces on the face are placed from Tailor.Face.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Figures.Tailor;

namespace Scopeward.Authoring.Figures;

/// <summary>Hair and beards.</summary>
public static class Hairstyles
{
    /// <summary>What shows under a hat.</summary>
    public static Garment Nape(Paint hair) => new(Limb.Head, m => DrawNape(m, hair));

    public static Garment Crop(Paint hair) => new(Limb.Head, m => DrawCrop(m, hair));

    public static Garment Quiff(Paint hair) => new(Limb.Head, m =>
    {
        DrawCrop(m, hair);
        // The frame is set at the tuft's own centre, so the three turns tip it in place and don't
        // swing it round the neck joint.
        using (m.At(new(0.012f, 0.335f, 0.075f), yaw: 8, pitch: -16, roll: -7))
            m.Bevel(default, new(0.2f, 0.075f, 0.18f), 0.026f, hair.Shade(1.15f));
    });

    public static Garment Bob(Paint hair) => new(Limb.Head, m =>
    {
        DrawCrop(m, hair);
        m.Loft([new(0.03f, 0.3f, 0.2f, -0.065f), new(0.14f, 0.325f, 0.25f, -0.045f), new(0.3f, 0.29f, 0.25f, -0.03f)], hair);
    });

    public static Garment Ponytail(Paint hair) => new(Limb.Head, m => DrawCrop(m, hair)
        .Sphere(new(0, 0.3f, -0.165f), 0.055f, hair, 6)
        .Rod(new(0, 0.3f, -0.19f), new(0, 0.04f, -0.23f), 0.055f, hair, 6, 0.02f));

    public static Garment Afro(Paint hair) => new(Limb.Head, m =>
        DrawNape(m, hair).Sphere(new(0, 0.325f, -0.04f), new Vector3(0.215f, 0.16f, 0.2f), hair, 10));

    /// <summary>
    /// A side view, Z then Y, that alternates tips and notches, so the order of points matters. The
    /// first and last lie at the skull's surface, which hides the closing edge between them.
    /// </summary>
    public static Garment Mohawk(Paint hair) => new(Limb.Head, m => m.Profile(
        [
            new(0.13f, 0.28f), new(0.18f, 0.42f), new(0.08f, 0.38f), new(0.06f, 0.49f), new(-0.02f, 0.4f), new(-0.09f, 0.47f),
            new(-0.11f, 0.36f), new(-0.22f, 0.37f), new(-0.13f, 0.22f),
        ],
        0.055f,
        hair));

    public static Garment Moustache(Paint hair) => new(Limb.Head, m =>
    {
        foreach (var _ in m.BothSides())
            m.Rod(new(0, 0.128f, Face + 0.008f), new(0.078f, 0.1f, Face + 0.002f), 0.02f, hair, 5, 0.011f);
    });

    public static Garment Goatee(Paint hair) => new(Limb.Head, m =>
        m.Taper(new(0, -0.005f, Face - 0.008f), new(0.03f, 0.03f), new(0.08f, 0.04f), 0.088f, hair));

    /// <param name="length">How far it hangs below the chin.</param>
    public static Garment Beard(Paint hair, float length = 0.015f) => new(Limb.Head, m =>
    {
        m.Loft(
            [new(0.02f - length, 0.13f, 0.11f, 0.085f), new(0.05f, 0.235f, 0.2f, 0.05f), new(0.088f, 0.258f, 0.2f, 0.048f)],
            hair,
            HeadRoundness);
        foreach (var _ in m.BothSides())
        {
            m.Beam(new(0.108f, 0.07f, 0.07f), new(0.124f, 0.2f, 0.04f), new Vector2(0.05f, 0.03f), hair);
            m.Beam(new(0, 0.126f, Face + 0.003f), new(0.062f, 0.105f, Face + 0.001f), 0.022f, hair);
        }
    });

    private static MeshBuilder DrawNape(MeshBuilder m, Paint hair) =>
        m.Loft(
            [new(0.1f, 0.22f, 0.1f, -0.088f), new(0.2f, 0.276f, 0.15f, -0.072f), new(0.275f, 0.276f, 0.24f, -0.026f)], hair, HeadRoundness);

    /// <summary>
    /// The cap starts at 0.266, just under the nape's upper edge at 0.275, which closes the seam,
    /// and above the brows.
    /// </summary>
    private static MeshBuilder DrawCrop(MeshBuilder m, Paint hair) => DrawNape(m, hair)
        .Loft([new(0.266f, 0.28f, 0.292f), new(0.315f, 0.27f, 0.284f), new(0.358f, 0.19f, 0.2f)], hair, HeadRoundness);
}

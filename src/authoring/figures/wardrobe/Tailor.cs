/*
 * Draws the body and its garments bone by bone. DrawPosed solves the skeleton, enters each bone's
 * frame and calls Draw; Wardrobe calls Draw directly to make one unposed mesh per bone. Draw sets
 * the stretch and mirroring, picks the body method for the limb, then runs the outfit's garments
 * for that limb in the same frame. The body methods work from the joint, with limbs reaching down
 * to negative Y, and their ring sizes are what the hats, hair and gear are fitted to.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Figures;

/// <summary>Models the body in an outfit, one bone at a time. Each bone's origin is its joint.</summary>
public static class Tailor
{
    /// <summary>How far in front of the neck the face lies.</summary>
    internal const float Face = 0.137f;

    /// <summary>The corner cut of the head and of whatever fits round it.</summary>
    internal const float HeadRoundness = 0.21f;

    private const int Ink = 0x241C1C;

    /// <summary>Draws a whole figure in a pose and answers where its weapon belongs.</summary>
    public static Placement DrawPosed(MeshBuilder m, Outfit outfit, Physique physique, in BodyPose pose, bool armed)
    {
        // Solve fills this span and returns the weapon's placement. The index is cast to Bone
        // below, so the enum's values have to run from 0 to BoneCount - 1 in the order Solve
        // writes them.
        Span<Placement> bones = stackalloc Placement[Skeleton.BoneCount];
        var weapon = Skeleton.Solve(pose, physique, armed ? 1 : 0, bones);
        for (var i = 0; i < bones.Length; i++)
        {
            using (m.Push(bones[i].Matrix))
                Draw(m, outfit, physique, (Bone)i);
        }

        return weapon;
    }

    public static void Draw(MeshBuilder m, Outfit outfit, Physique physique, Bone bone)
    {
        var limb = Skeleton.LimbOf(bone);
        // Negating X for left bones lets the body methods and garments describe one side only. The
        // stretch stays in force for the garments too, so they keep their fit on any physique.
        using var stretch = m.Scaled(physique.StretchOf(limb) * new Vector3(Skeleton.IsLeft(bone) ? -1 : 1, 1, 1));
        Action<MeshBuilder, Outfit> body = limb switch
        {
            Limb.Pelvis => Pelvis,
            Limb.Chest => Chest,
            Limb.Head => Head,
            Limb.UpperArm => UpperArm,
            Limb.Forearm => Forearm,
            Limb.Thigh => Thigh,
            Limb.Shin => Shin,
            _ => Foot,
        };
        body(m, outfit);
        // Garments follow the body in the order of the Gear list; several may share a limb, and
        // none replaces the body beneath it.
        foreach (var garment in outfit.Gear.Where(garment => garment.Limb == limb))
            garment.Draw(m);
    }

    private static void Pelvis(MeshBuilder m, Outfit o) => m
        .Loft(
            [new(-0.125f, 0.22f, 0.16f), new(-0.05f, 0.36f, 0.24f, -0.005f), new(0.05f, 0.335f, 0.23f), new(0.12f, 0.29f, 0.19f)],
            o.Trousers)
        .Loft([new(0.035f, 0.352f, 0.248f), new(0.088f, 0.338f, 0.24f)], o.Belt)
        .Box(new(0, 0.061f, 0.124f), new(0.06f, 0.044f, 0.012f), o.Belt.Mix(0xE8D9A8, 0.7f));

    private static void Chest(MeshBuilder m, Outfit o) => m.Loft(
        [
            new(-0.04f, 0.3f, 0.205f), new(0.1f, 0.335f, 0.235f), new(0.27f, 0.42f, 0.27f, 0.005f), new(0.385f, 0.45f, 0.24f),
            new(0.44f, 0.22f, 0.17f),
        ],
        Paint.Grounded(o.Top, 0.85f));

    private static void Head(MeshBuilder m, Outfit o)
    {
        m.Cylinder(new(0, -0.03f, -0.01f), 0.068f, 0.11f, o.Skin.Shade(0.84f), sides: 6);
        m.Loft(
            [
                new(0.028f, 0.15f, 0.17f, 0.04f), new(0.08f, 0.236f, 0.248f, 0.012f), new(0.16f, 0.262f, 0.272f),
                new(0.27f, 0.262f, 0.272f), new(0.33f, 0.2f, 0.21f),
            ],
            Paint.Grounded(o.Skin, 0.95f),
            HeadRoundness);
        m.Taper(new(0, 0.138f, Face + 0.01f), new(0.046f, 0.04f), new(0.024f, 0.004f), 0.062f, o.Skin.Shade(0.94f), new(0, -0.011f));

        // The tilt is in degrees and smile is how far the mouth's corners lie above its middle at
        // y 0.1: Cheerful lifts them to 0.112, Fierce drops them to 0.091. Unlisted moods get the
        // Steady face.
        var (browTilt, browHeight, smile) = o.Mood switch
        {
            Mood.Fierce => (20, 0.222f, -0.009f),
            Mood.Cheerful => (-7, 0.238f, 0.012f),
            _ => (7, 0.228f, 0.003f),
        };
        foreach (var _ in m.BothSides())
        {
            m.Box(new(0.137f, 0.175f, -0.005f), new(0.024f, 0.062f, 0.044f), o.Skin.Shade(0.93f));
            // The half turn makes the panels face forward, and it also reverses Z: -0.001 puts the
            // white just ahead of the face and -0.003 puts the pupil ahead of the white. Equal
            // depths would make them flicker.
            using (m.At(new(0, 0, Face), yaw: 180))
            {
                m.Panel(new(0.051f, 0.193f, -0.001f), new(0.052f, 0.04f), 0xFBF7F0);
                m.Panel(new(0.046f, 0.193f, -0.003f), new(0.026f, 0.04f), Ink);
            }

            using (m.At(new(0.052f, browHeight, Face + 0.002f), roll: browTilt))
                m.Box(default, new(0.066f, 0.019f, 0.012f), o.Hair);
            m.Beam(
                new(0, 0.1f, Face - 0.001f),
                new(0.036f, 0.1f + smile, Face - 0.001f),
                new Vector2(0.006f, 0.011f),
                o.Skin.Mix(0x5A1E1E, 0.7f));
        }
    }

    private static void UpperArm(MeshBuilder m, Outfit o)
    {
        var cloth = o.Top;
        m.Loft(
            [new(0.05f, 0.105f, 0.115f), new(0.005f, 0.148f, 0.16f), new(-0.1f, 0.138f, 0.148f), new(-0.3f, 0.106f, 0.112f)],
            o.Sleeves == Cut.Long ? cloth : o.Skin);
        // A long sleeve is the arm itself in the cloth's colour. A short one is an extra, wider
        // shell over bare skin, 0.158 against 0.148 near the shoulder, that stops at -0.17; None
        // adds nothing.
        if (o.Sleeves == Cut.Short)
            m.Loft([new(0.056f, 0.11f, 0.12f), new(0.008f, 0.158f, 0.17f), new(-0.17f, 0.148f, 0.156f)], cloth);
    }

    private static void Forearm(MeshBuilder m, Outfit o)
    {
        var (cloth, hand) = (o.Top, o.Gloves ?? o.Skin);
        m.Loft(
            [new(0.045f, 0.07f, 0.08f), new(-0.02f, 0.116f, 0.122f), new(-0.25f, 0.084f, 0.088f)], o.Sleeves == Cut.Long ? cloth : o.Skin);
        if (o.Sleeves == Cut.Long)
            m.Loft([new(-0.195f, 0.108f, 0.112f), new(-0.24f, 0.104f, 0.108f)], cloth.Shade(0.8f));
        // The hand is centred at the forearm's length below the elbow, so it follows the
        // skeleton's measure, while the thumb and the sleeve use fixed numbers and would need
        // moving by hand.
        m.Bevel(new(0, -Skeleton.Forearm, 0), new(0.088f, 0.122f, 0.108f), 0.022f, hand);
        m.Beam(new(-0.02f, -0.265f, 0.04f), new(-0.035f, -0.32f, 0.068f), 0.036f, hand);
    }

    private static void Thigh(MeshBuilder m, Outfit o)
    {
        m.Loft(
            [new(0.05f, 0.13f, 0.15f), new(-0.06f, 0.178f, 0.2f), new(-0.3f, 0.155f, 0.172f), new(-0.44f, 0.128f, 0.138f)],
            o.Legs == Cut.Long ? o.Trousers : o.Skin);
        if (o.Legs == Cut.Short)
            m.Loft([new(0.055f, 0.14f, 0.16f), new(-0.06f, 0.19f, 0.212f), new(-0.32f, 0.178f, 0.194f)], o.Trousers);
    }

    private static void Shin(MeshBuilder m, Outfit o)
    {
        var leg = o.Legs == Cut.Long ? Paint.Grounded(o.Trousers, 0.88f) : o.Skin;
        m.Loft(
            [new(0.055f, 0.085f, 0.09f), new(-0.01f, 0.136f, 0.148f), new(-0.13f, 0.14f, 0.156f, -0.006f), new(-0.42f, 0.1f, 0.11f)], leg);
        // Low shoes only leave out this shaft; the foot keeps the colour of Boots either way.
        if (!o.LowShoes)
            m.Loft([new(-0.23f, 0.146f, 0.16f), new(-0.275f, 0.14f, 0.154f), new(-0.44f, 0.118f, 0.13f)], o.Boots);
    }

    private static void Foot(MeshBuilder m, Outfit o) => m
        .Loft([new(-0.066f, 0.128f, 0.27f, 0.06f), new(-0.018f, 0.122f, 0.25f, 0.054f), new(0.03f, 0.1f, 0.12f)], o.Boots)
        .Loft([new(-Skeleton.AnkleHeight, 0.136f, 0.282f, 0.06f), new(-0.064f, 0.136f, 0.282f, 0.06f)], o.Boots.Shade(0.62f));
}

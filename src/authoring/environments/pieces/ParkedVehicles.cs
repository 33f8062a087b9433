/*
 * Builds standing vehicles from simple mesh shapes, modelled nose towards +Z with the origin at
 * ground or water level. Each public method hands Piece a box for the lower body plus a callback
 * that draws the mesh. Car, Truck and Boat first open a local frame with At, and their Solid,
 * Floor and Piece calls rely on it staying open. Chassis is shared by Car and Truck, and Hull
 * serves Boat. The sizes given to the scene and the sizes drawn are separate numbers, so a change
 * to one has to be carried over to the other by hand.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>Vehicles that only stand there, nose along their yaw. The ones that move or explode are props of a level.</summary>
public static class ParkedVehicles
{
    private static readonly Paint Glass = Paint.Gradient(0x2B3E52, 0x6F97B5);
    private static readonly Paint Chrome = 0xD9DEE2;
    private static readonly Paint Rubber = 0x25282C;

    /// <summary>
    /// The palette that Scooter picks from, and Car too when the caller names no colour.
    /// </summary>
    public static IReadOnlyList<Paint> Colours { get; } = [0x7CC4C0, 0xF3E6C4, 0x5C8FC7, 0x9CC27A, 0xE9EDF0, 0x47566A];

    /// <summary>A saloon; a <paramref name="length"/> near 3 m makes a little runabout.</summary>
    public static void Car(this Scenery s, Vector3 at, float yaw, Paint? colour = null, float length = 4.2f)
    {
        using var frame = s.At(at, yaw);
        // Stands for the cabin. It starts at 0.9 m, exactly where the box given to Piece ends, so
        // the two stack without a gap.
        s.Solid(new Vector3(0, 0.9f, -0.2f), new(1.4f, 0.55f, length * 0.45f));
        s.Piece(default, 0, new(1.7f, 0.9f, length), (m, dice) =>
        {
            var paint = colour ?? dice.Pick(Colours);
            Chassis(m, paint, length, 1.7f);
            m.Taper(new(0, 0.88f, -0.2f), new(1.52f, length * 0.58f), new(1.3f, length * 0.36f), 0.5f, Glass);
            m.Bevel(new(0, 1.41f, -0.2f), new(1.36f, 0.1f, length * 0.38f), 0.04f, paint);
            // The body is written for +X alone and BothSides mirrors it. The pillars trace the
            // edges of the glass: at a length of 4.2 their feet stand at z -1.40, -0.2 and 1.00,
            // and their heads draw in to -0.94, -0.2 and 0.54. Change these factors together with
            // those of the Taper above.
            foreach (var side in m.BothSides())
                for (int pillar = -1; pillar <= 1; pillar++)
                    m.Beam(new(0.75f, 0.88f, pillar * length * 0.285f - 0.2f), new(0.64f, 1.39f, pillar * length * 0.175f - 0.2f), 0.08f,
                        paint);
        });
    }

    /// <summary>A lorry, with a closed box when it is given a name to carry and an open bed otherwise.</summary>
    public static void Truck(this Scenery s, Vector3 at, float yaw, Paint colour, string? name = null)
    {
        using var frame = s.At(at, yaw);
        // Without a name this covers just the cab, z 0.5 to 1.9, and leaves the bed open to view.
        // With one it runs from z -2.5 to 1.9 and up to 2.5 m, over box and cab together. The test
        // is for null, so an empty name still makes a closed box.
        s.Solid(new Vector3(0, 0.9f, name is null ? 1.2f : -0.3f), new(1.9f, name is null ? 0.9f : 1.6f, name is null ? 1.4f : 4.4f));
        s.Piece(default, 0, new(2, 0.9f, 5.2f), (m, _) =>
        {
            Chassis(m, colour, 5.2f, 2);
            m.Block(new(0, 0.85f, 1.2f), new(1.86f, 0.3f, 1.6f), colour);
            m.Taper(new(0, 1.15f, 1.2f), new(1.8f, 1.55f), new(1.65f, 1.2f), 0.6f, Glass, shift: new(0, -0.15f));
            m.Bevel(new(0, 1.79f, 1.05f), new(1.74f, 0.12f, 1.3f), 0.04f, colour);
            if (name is null)
                m.Block(new(0, 0.86f, -1.1f), new(1.6f, 0.06f, 2.6f), 0x5E4A36);
            else
                m.Bevel(new(0, 1.7f, -1.08f), new(2.04f, 1.65f, 3), 0.06f, 0xF3EFE4);
            // Each side gets a turned frame, not a mirrored one, because mirroring would reverse
            // the letters. In that frame -Z points outwards, so the lettering at -0.13 lies 1.05 m
            // from the centre line, 3 cm clear of the box.
            foreach (int side in new[] { -1, 1 })
                using (m.At(new(side * 0.92f, 0, -1.08f), yaw: side * -90))
                    if (name is null)
                        m.Block(new(0, 0.85f, 0), new(2.9f, 0.3f, 0.1f), colour);
                    else
                        Lettering.Write(m, new(0, 1.75f, -0.13f), name, MathF.Min(0.5f, 2.6f / Lettering.Width(name, 1)), colour);
        });
    }

    public static void Scooter(this Scenery s, Vector3 at, float yaw) => s.Piece(at, yaw, new(0.5f, 0.85f, 1.6f), (m, dice) =>
    {
        var paint = dice.Pick(Colours);
        m.Bevel(new(0, 0.48f, -0.42f), new(0.48f, 0.42f, 0.8f), 0.13f, paint);
        m.Box(new(0, 0.74f, -0.36f), new(0.28f, 0.1f, 0.64f), 0x6B4428);
        m.Box(new(0, 0.25f, 0.15f), new(0.4f, 0.07f, 0.6f), paint);
        // The shift leans the front shield back by 8 cm, which puts its top at z 0.42, right under
        // the handlebar.
        m.Taper(new(0, 0.24f, 0.5f), new(0.46f, 0.16f), new(0.24f, 0.08f), 0.76f, paint, shift: new(0, -0.08f));
        m.Box(new(0, 1.03f, 0.42f), new(0.62f, 0.05f, 0.06f), Chrome);
        foreach (float z in new[] { -0.55f, 0.62f })
            m.Rod(new(-0.06f, 0.21f, z), new(0.06f, 0.21f, z), 0.21f, Rubber, 8);
    });

    /// <summary>An open boat on the waterline; from 6 m it has a wheelhouse, or a sail when asked.</summary>
    public static void Boat(this Scenery s, Vector3 at, float yaw, Paint colour, float length = 4.5f, bool sail = false)
    {
        // All boat measures are written for a hull of 4.5 m, z -2.1 to 2.4, and multiplied by
        // this. The scene calls multiply by hand, while the drawing gets it from the scaled mesh
        // frame.
        float scale = length / 4.5f;
        using var frame = s.At(at, yaw);
        // Lies at the height of the deck that Hull draws, 0.3 before scaling, so whoever stands in
        // the boat stands on its planks.
        s.Floor(Plot.Around(1.2f * scale, 3 * scale), 0.3f * scale);
        // Must keep the same condition as the wheelhouse branch in the drawing below, or there
        // would be a solid without a cabin or a cabin without a solid.
        if (length >= 6 && !sail)
            s.Solid(new Vector3(0, 0.3f, 0.35f) * scale, new Vector3(0.9f, 1.05f, 0.9f) * scale);
        s.Piece(default, 0, new Vector3(1.4f, 0.3f, 3.6f) * scale, (m, _) =>
        {
            using var scaled = m.At(default, scale: scale);
            Hull(m, colour);
            if (sail)
            {
                m.Cylinder(new(0, 0.3f, 0.4f), 0.035f, 5, 0xE8DCC2, 4);
                m.Profile([new(0.3f, 0.9f), new(0.3f, 5.1f), new(-1.9f, 0.9f)], 0.02f, 0xFFFBF0);
                m.Profile([new(0.5f, 4.6f), new(2.2f, 0.7f), new(0.6f, 0.8f)], 0.02f, colour.Shade(1.2f));
            }
            else if (length >= 6)
            {
                m.Block(new(0, 0.3f, 0.35f), new(0.9f, 1, 0.9f), 0xF7F2E4);
                // Two crossed boxes, each 1 cm proud of the cabin on two opposite faces, give
                // windows on all four sides and leave the corners as posts.
                m.Box(new(0, 1.03f, 0.35f), new(0.92f, 0.28f, 0.7f), Glass);
                m.Box(new(0, 1.03f, 0.35f), new(0.7f, 0.28f, 0.92f), Glass);
                m.Block(new(0, 1.3f, 0.35f), new(1.08f, 0.07f, 1.1f), colour);
                m.Cylinder(new(0, 1.3f, 0.5f), 0.025f, 1.2f, 0xE8DCC2, 4);
            }
            else
                foreach (float z in new[] { -1, 0.4f })
                    m.Box(new(0, 0.42f, z), new(1.5f, 0.05f, 0.3f), 0xDDB47A);
        });
    }

    private static void Hull(MeshBuilder m, Paint colour)
    {
        // The rim of one half, from stern to bow. Both ends have X = 0, so that the mirrored half
        // closes the outline without a gap.
        Vector3[] gunwale =
            [new(0, 0.52f, -2.1f), new(0.62f, 0.52f, -2.05f), new(0.84f, 0.48f, -0.5f), new(0.7f, 0.54f, 1.1f), new(0, 0.74f, 2.4f)];
        // These three derive the lower lines from a rim point. The widest one, (0.84, 0.48), gives
        // a strake at (0.81, 0.31), a keel line at (0.55, -0.15) and a deck edge at (0.77, 0.3).
        Vector3 Strake(Vector3 top) => new(top.X * 0.97f, top.Y - 0.17f, top.Z * 0.98f);
        Vector3 Keel(Vector3 top) => new(top.X * 0.66f, -0.15f, top.Z * 0.82f);
        Vector3 Deck(Vector3 top) => new(top.X * 0.92f, 0.3f, top.Z * 0.94f);
        foreach (var side in m.BothSides())
            foreach (var (a, b) in gunwale.Zip(gunwale.Skip(1)))
            {
                m.Sheet(Strake(a), a, b, Strake(b), 0xFBF5E6);
                m.Sheet(Keel(a), Strake(a), Strake(b), Keel(b), colour);
                m.Sheet(Deck(a) with { X = 0 }, Deck(b) with { X = 0 }, Deck(b), Deck(a), 0xB98A55);
                m.Beam(a, b, 0.07f, colour.Shade(0.8f));
            }
    }

    private static void Chassis(MeshBuilder m, Paint paint, float length, float width)
    {
        // Centred at 0.57 with a height of 0.66, so the body spans 0.24 to 0.9 m. Car and Truck
        // set their cabins and boxes by that upper edge.
        m.Bevel(new(0, 0.57f, 0), new(width, 0.66f, length), 0.14f, paint);
        // Narrower than the body but 16 cm longer, so the chrome shows as a bumper at both ends
        // and stays hidden along the flanks.
        m.Box(new(0, 0.36f, 0), new(width - 0.14f, 0.11f, length + 0.16f), Chrome);
        m.Box(new(0, 0.6f, length / 2), new(0.6f, 0.18f, 0.04f), Rubber);
        foreach (var side in m.BothSides())
        {
            m.Box(new(width * 0.33f, 0.64f, length / 2), new(0.26f, 0.18f, 0.06f), 0xFFF6D6);
            m.Box(new(width * 0.33f, 0.66f, -length / 2), new(0.24f, 0.12f, 0.06f), 0xB5392E);
            foreach (float z in new[] { -length * 0.3f, length * 0.3f })
            {
                // The tyre's radius is 1 cm more than the height of its axle, which sinks it
                // slightly into the ground. The hub cap stands 2 cm further out than the tyre to
                // remain visible.
                m.Rod(new(width / 2 - 0.22f, 0.32f, z), new(width / 2 + 0.02f, 0.32f, z), 0.33f, Rubber, 8);
                m.Rod(new(width / 2, 0.32f, z), new(width / 2 + 0.04f, 0.32f, z), 0.17f, Chrome, 6);
            }
        }
    }
}

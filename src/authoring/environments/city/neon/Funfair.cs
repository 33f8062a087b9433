/*
 * Builds fairground rides as extension methods on Scenery: a wheel, a carousel and bunches of
 * balloons. FerrisWheel opens a frame at its foot, draws the structure around the hub, and calls
 * Gondola for each cabin, which opens a nested frame at that cabin's floor. Carousel draws one
 * slice of its roof per turned frame and puts a Horse in each. The wheel's constants depend on one
 * another, as they decide how far the lowest cabin clears the ground.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>The rides of a fairground at night.</summary>
public static class Funfair
{
    private const float WheelRadius = 11;
    /// <summary>
    /// The lowest cabin floor is at HubHeight - WheelRadius - Hang = 14.4 - 11 - 2.6 = 0.8, and the
    /// cabin's body reaches 0.35 lower. Raising the radius or Hang calls for a higher hub.
    /// </summary>
    private const float HubHeight = 14.4f;
    private const int Gondolas = 12;

    /// <summary>From a gondola's pivot down to its floor.</summary>
    private const float Hang = 2.6f;

    private static readonly Paint Steel = Paint.Glow(0xC9CCF0, 0.45f);

    /// <summary>A great wheel that faces south. Its gondolas, and the platform before its hub, can be stood on.</summary>
    public static void FerrisWheel(this Scenery s, Vector3 foot)
    {
        using var frame = s.At(foot);
        var hub = Vector3.UnitY * HubHeight;
        // Takes a fraction of a full turn: 0 is the top, 0.25 the east side and 0.5 the bottom.
        Vector3 OnWheel(float turn, float radius) => hub + new Vector3(float.SinPi(turn * 2), float.CosPi(turn * 2), 0) * radius;
        s.Draw((m, _) =>
        {
            // Two spokes per gondola, so every second spoke ends at a cabin's pivot.
            const int Spokes = Gondolas * 2;
            for (int i = 0; i < Spokes; i++)
            {
                // For the last spoke next is 24 / 24 = 1, the same point as 0, which closes the
                // rings.
                float turn = (float)i / Spokes, next = (i + 1f) / Spokes;
                m.Beam(OnWheel(turn, 1.8f), OnWheel(turn, WheelRadius), 0.11f, i % 2 == 0 ? Neon.Cyan : Neon.Violet);
                m.Beam(OnWheel(turn, WheelRadius), OnWheel(next, WheelRadius), 0.26f, Neon.Pink);
                m.Beam(OnWheel(turn, WheelRadius - 1.2f), OnWheel(next, WheelRadius - 1.2f), 0.12f, Neon.Gold);
                m.Beam(OnWheel(turn, WheelRadius / 2), OnWheel(next, WheelRadius / 2), 0.12f, Neon.Pink);
            }
            m.Rod(hub - Vector3.UnitZ * 0.2f, hub + Vector3.UnitZ * 2, 2.1f, Paint.Glow(0x3FA8D8, 0.8f), 16);
            // The legs stand on the north side of the wheel, while the cabins hang to the south,
            // so they do not meet.
            foreach (var side in m.BothSides())
                m.Beam(new(7, 0, 1), hub with { Z = 1 }, 0.6f, Steel).Beam(new(4, 0, 6), hub with { Z = 1.6f }, 0.5f, Steel);
        });
        s.NeonFigure(hub - Vector3.UnitZ * 0.1f, 180, NeonFigures.Ring, 2.1f, Neon.Gold);
        s.Halo(hub + Vector3.UnitZ * 2.2f, 180, new(WheelRadius * 1.4f), Neon.Violet);
        s.Ground(new(-1.5f, -2.2f, 1.5f, -0.2f), HubHeight - 1.4f, Surface.Steel, 0.2f);
        s.TubeRound(new(-1.5f, -2.2f, 1.5f, -0.2f), HubHeight - 1.55f, Neon.Cyan);
        for (int i = 0; i < Gondolas; i++)
            Gondola(s, OnWheel((float)i / Gondolas, WheelRadius) + new Vector3(0, -Hang, -1.1f), i % 2 == 0 ? Neon.Cyan : Neon.Gold);
    }

    public static void Carousel(this Scenery s, Vector3 at)
    {
        const int Gores = 12;
        const float Radius = 4.2f, Eaves = 3.4f;
        s.Spill(at, new(Radius * 2), Neon.Gold);
        // The piece is a square of 7.14 standing in for a round platform 8.4 across: its sides lie
        // inside the circle and its corners outside.
        s.Piece(at, 0, new(Radius * 1.7f, Eaves + 1, Radius * 1.7f), (m, dice) =>
        {
            m.Cylinder(default, Radius, 0.35f, 0x6A55B8, Gores).Cylinder(default, 1.1f, Eaves, Paint.Glow(0xFFDC9A), Gores);
            m.Cylinder(new(0, Eaves - 0.4f, 0), Radius, 0.4f, Paint.Glow(0x8A55D8, 0.7f), Gores);
            m.Sphere(new(0, Eaves + 2.4f, 0), 0.35f, Neon.Gold);
            for (int i = 0; i < Gores; i++)
            {
                // Each slice is drawn in a frame turned a further 30 degrees, so it starts where
                // the last one ended. The number of slices must be even for the two roof colours
                // to alternate all the way round.
                using var gore = m.At(default, yaw: i * 360f / Gores);
                m.Triangle(new(0, Eaves, Radius + 0.3f), Compass.Heading(360f / Gores) * (Radius + 0.3f) + Vector3.UnitY * Eaves,
                    new(0, Eaves + 2.2f, 0), Paint.Glow(i % 2 == 0 ? 0x3FC4D8 : 0xFBF5E6, 0.7f));
                m.Box(new(0, Eaves - 0.2f, Radius + 0.05f), new(0.2f), Neon.Gold).Cylinder(new(0, 0, 3.4f), 0.04f, Eaves, Neon.Gold, 4);
                // Heights alternate between 1.1 and 1.55. The horse's length lies along X, which
                // here runs around the ring, so it faces along the ride.
                Horse(m, new(0, 1.1f + i % 2 * 0.45f, 3.4f), Paint.Glow(dice.Pick(Clutter.Brights), 0.6f));
            }
        });
    }

    public static void Balloons(this Scenery s, Vector3 at) => s.Piece(at, 0, default, (m, dice) =>
    {
        for (int i = 0; i < 6; i++)
        {
            var balloon = new Vector3(dice.Spread(0.5f), dice.Between(2.2f, 3.2f), dice.Spread(0.5f));
            m.Beam(default, balloon, 0.015f, Steel);
            // The sixth balloon wraps round to the first colour; Neon.Colours needs at least five
            // entries.
            m.Sphere(balloon, new Vector3(0.24f, 0.3f, 0.24f), Paint.Glow(Neon.Colours[i % 5], 0.6f), 6);
        }
    }, Stratum.Detail);

    private static void Gondola(Scenery s, Vector3 floor, Paint light)
    {
        using var frame = s.At(floor);
        s.Floor(Plot.Around(1.8f, 1.6f), 0);
        s.Solid(Plot.Around(1.8f, 1.6f), -0.25f, 0);
        s.Draw((m, _) =>
        {
            var body = Paint.Glow(light.Shade(0.7f), 0.7f);
            m.Taper(new(0, -0.35f, 0), new(1.3f, 1.1f), new(1.9f, 1.7f), 0.35f, body).Block(new(0, 0, 0.78f), new(1.8f, 0.9f, 0.08f), body);
            // The roof spans 2.25 to 2.7 above the floor, so it encloses the pivot at 2.6, and the
            // 2.3 high posts reach into it.
            m.Taper(new(0, Hang - 0.35f, 0), new(2.1f, 1.9f), new(0.3f), 0.45f, body);
            m.Box(new(0, 0.6f, -0.78f), new(1.8f, 0.06f, 0.06f), light);
            foreach (var side in m.BothSides())
                m.Block(new(0.9f, 0, 0), new(0.08f, 0.65f, 1.6f), body).Block(new(0.9f, 0, 0), new(0.07f, Hang - 0.3f, 0.07f), Steel);
        });
    }

    private static void Horse(MeshBuilder m, Vector3 at, Paint coat)
    {
        using var frame = m.At(at);
        m.Box(default, new(0.9f, 0.36f, 0.3f), coat).Beam(new(0.35f, 0, 0), new(0.55f, 0.55f, 0), 0.2f, coat);
        m.Beam(new(0.5f, 0.55f, 0), new(0.82f, 0.4f, 0), 0.17f, coat);
        // One leg repeated on the other side gives a fore and a hind leg, both in the middle plane
        // of the body.
        foreach (var side in m.BothSides())
            m.Beam(new(0.32f, 0, 0), new(0.6f, -0.55f, 0), 0.1f, coat);
    }
}

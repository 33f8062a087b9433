/*
 * Builds a standing train from scenery pieces. Train opens a frame at the locomotive and sets the
 * engine, the tender and four cars along falling Z, so a single position and yaw move the lot. Car
 * gives a car its floor, the piece drawn by the callback it receives, and an underframe. The
 * drawing methods measure from their own piece's origin and rely on the shared height constants to
 * make deck, walls and roof meet. The engine and tender get no floor.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>A wood-burning engine and its cars. The flatcar's deck and the cars' roofs can be stood on.</summary>
internal static class SteamTrain
{
    private const float CarLength = 8.4f;
    private const float CarWidth = 2.6f;
    private const float DeckHeight = 1.2f;
    /// <summary>
    /// Both closed cars must end at this height, because their floor is laid here: the boxcar's
    /// roof starts at 3.55 and is 0.15 thick, the coach's starts at 3.45 and is 0.25 thick.
    /// </summary>
    private const float RoofHeight = 3.7f;

    private static readonly Paint Soot = 0x34363E;
    private static readonly Paint Green = 0x2E8A68;
    private static readonly Paint Brass = 0xF0C050;
    private static readonly Paint Cream = 0xF6E3B8;

    /// <summary><paramref name="engine"/> is the middle of the locomotive; the cars trail behind it.</summary>
    public static void Train(this Scenery s, Vector3 engine, float yaw)
    {
        using var frame = s.At(engine, yaw);
        s.Piece(default, 0, new(2.4f, 3.2f, 9), DrawEngine);
        s.Piece(new(0, 0, -7.2f), 0, new(CarWidth, 2.5f, 4.6f), DrawTender);
        // Car centres are 9.2 apart: CarLength plus a gap of 0.8. The planks lie a film above
        // DeckHeight because the underframe's top is already at that height and the two surfaces
        // would coincide.
        Car(s, -14.4f, DeckHeight, (m, dice) => Surface.Planks.Lay(m, dice, Plot.Around(CarWidth, CarLength), DeckHeight + Grounds.Film));
        Car(s, -23.6f, RoofHeight, DrawBoxcar);
        Car(s, -32.8f, RoofHeight, (m, _) => DrawCoach(m, Green, s.LampGlass()));
        Car(s, -42, RoofHeight, (m, _) => DrawCoach(m, 0x3C6FA8, s.LampGlass()));
    }

    private static void Car(Scenery s, float z, float top, Action<MeshBuilder, Dice> body)
    {
        // The frame closes when the method returns, so z is measured from the engine and not from
        // the car before.
        using var frame = s.At(new(0, 0, z));
        s.Floor(Plot.Around(CarWidth, CarLength), top);
        s.Piece(default, 0, new(CarWidth, top, CarLength), body);
        s.Draw((m, _) => DrawUnderframe(m, CarLength));
    }

    private static void DrawUnderframe(MeshBuilder m, float length)
    {
        // The lower bar runs 0.5 past each end, so across the 0.8 gap between two cars the bars
        // overlap by 0.2 and look coupled.
        m.Block(new(0, DeckHeight - 0.28f, 0), new(CarWidth, 0.28f, length), Soot)
            .Box(new(0, 0.95f, 0), new(0.25f, 0.18f, length + 1), Soot);
        // Wheels are placed in proportion to length so that the short tender can share this
        // method: 8.4 puts the axles about 2.19 and 3.19 from the middle, 4.6 puts them at 0.97
        // and 1.97.
        foreach (var side in m.BothSides())
            foreach (float z in new[] { -length * 0.32f, length * 0.32f })
            {
                m.Box(new(0.95f, 0.6f, z), new(0.12f, 0.2f, 1.4f), Ranch.Timber);
                foreach (float axle in new[] { z - 0.5f, z + 0.5f })
                    m.Rod(new(0.7f, 0.58f, axle), new(0.86f, 0.58f, axle), 0.4f, 0x565A66, 10);
            }
    }

    private static void DrawEngine(MeshBuilder m, Dice dice)
    {
        const float Axis = 2.25f;
        m.Block(new(0, 0.9f, -0.2f), new(1.4f, 0.6f, 8.4f), Soot).Block(new(0, 1.75f, 0), new(2.4f, 0.08f, 6), Soot);
        m.Rod(new(0, Axis, -2), new(0, Axis, 2.6f), 0.85f, Green, 12).Rod(new(0, Axis, 2.6f), new(0, Axis, 3.8f), 0.9f, Soot, 12);
        m.Rod(new(0, Axis, 3.8f), new(0, Axis, 3.9f), 0.35f, Brass, 10);
        foreach (float z in new[] { -1.6f, -0.2f, 1.2f, 2.5f })
            m.Rod(new(0, Axis, z), new(0, Axis, z + 0.14f), 0.88f, Brass, 12);
        // Domes and chimney start at y 3, just inside the boiler, whose top is at 2.25 + 0.85 =
        // 3.1, so no gap shows under their round bases.
        foreach (float z in new[] { -0.9f, 0.9f })
            m.Lathe(new(0, 3, z), [new(0.45f, 0), new(0.38f, 0.55f), new(0.12f, 0.85f)], Brass);
        m.Lathe(new(0, 3, 3), [new(0.3f, 0), new(0.28f, 0.8f), new(0.85f, 1.7f), new(0.55f, 2.1f)], Soot, 10);
        m.Block(new(0, 3.1f, 3.85f), new(0.65f, 0.7f, 0.6f), Green)
            .Rod(new(0, 3.45f, 4.1f), new(0, 3.45f, 4.2f), 0.26f, Paint.Glow(0xFFF0B8), 8);
        m.Block(new(0, 1.3f, -3.2f), new(2.6f, 2.5f, 2.5f), Green).Taper(new(0, 3.8f, -3.3f), new(3, 3.1f), new(1.4f, 3.1f), 0.35f, Cream);
        // Each glowing box passes right through the cab and stands out 0.03 at two opposite faces,
        // making a pair of windows: the first at the sides, the second at front and back.
        m.Box(new(0, 3.1f, -3.2f), new(2.66f, 0.85f, 1.5f), Paint.Glow(0xFFC971))
            .Box(new(0, 3.3f, -3.2f), new(2.1f, 0.5f, 2.56f), Paint.Glow(0xFFC971));
        Lettered(m, new(1.33f, 2, -3.2f), "9", 0.7f, Brass);
        foreach (var side in m.BothSides())
        {
            foreach (float z in new[] { -2.6f, -0.7f, 1.2f })
                Ranch.SpokedWheel(m, new(0.85f, 1, z), 0.76f, Cream, 0.16f);
            m.Rod(new(0.7f, 0.58f, 3.3f), new(0.86f, 0.58f, 3.3f), 0.4f, Cream, 10)
                .Rod(new(1, 1.25f, 2.3f), new(1, 1.25f, 3.6f), 0.36f, Brass, 8);
            m.Beam(new(1.08f, 0.7f, -2.6f), new(1.08f, 0.7f, 1.2f), 0.12f, 0xC9CED6)
                .Beam(new(1.15f, 0.7f, -0.7f), new(1.1f, 1.25f, 2.4f), 0.1f, 0xC9CED6);
            // The middle bars reach furthest forward, to z 5.4, and the outermost only to 4.4,
            // which gives the guard its pointed plan.
            for (int bar = 0; bar < 5; bar++)
                m.Beam(new(bar * 0.25f + 0.05f, 1.3f, 4), new(bar * 0.28f + 0.05f, 0.25f, 5.4f - bar * 0.25f), 0.12f, Brass);
        }
        // The smoke rises by a square root and drifts back by a square, so it leaves the chimney
        // steeply and then flattens: puff 0 is at y 5.6, z 3, and puff 6 near y 9.8, z -5.3.
        for (int puff = 0; puff < 7; puff++)
            m.Rock(new(dice.Spread(0.3f), 5.6f + MathF.Sqrt(puff) * 1.7f, 3 - puff * puff * 0.13f - puff * 0.6f),
                new Vector3(0.55f + puff * 0.17f),
                Paint.Glow(Paint.Gradient(0xD8B8C0, 0xFFF0E4), 0.55f), dice.Seed);
    }

    private static void DrawTender(MeshBuilder m, Dice dice)
    {
        DrawUnderframe(m, 4.6f);
        m.Block(new(0, DeckHeight, 0), new(2.5f, 1.3f, 4.5f), Green).Block(new(0, 2.45f, 0), new(2.62f, 0.12f, 4.62f), Brass);
        Lettered(m, new(1.28f, 1.85f, 0), "C.C.R.R.", 0.55f, Brass);
        for (int log = 0; log < 9; log++)
            m.Rod(new(-1, 2.75f + log % 2 * 0.3f, log * 0.3f - 1), new(1.1f, 2.75f + log % 2 * 0.3f, log * 0.3f - 1), 0.22f,
                Ranch.Timber.Shade(dice.Between(0.9f, 1.3f)));
    }

    private static void DrawBoxcar(MeshBuilder m, Dice dice)
    {
        Paint boards = 0xD9B468;
        // Fourteen boards of 0.6 fill CarLength exactly; the 6.5 centres the row on the car.
        for (int board = 0; board < 14; board++)
            m.Block(new(0, DeckHeight, (board - 6.5f) * 0.6f), new(CarWidth, 2.35f, 0.6f), boards.Shade(1 + dice.Spread(0.07f)));
        m.Taper(new(0, 3.55f, 0), new(2.9f, 8.7f), new(2, 8.7f), 0.15f, 0x6F6A70).Block(new(0, 1.3f, 0), new(2.76f, 2.1f, 2), Ranch.Timber);
        Lettered(m, new(1.33f, 2.5f, 2.6f), "GOLD", 0.55f, Soot);
        Lettered(m, new(1.33f, 2.5f, -2.6f), "MAIL", 0.55f, Soot);
    }

    private static void DrawCoach(MeshBuilder m, Paint livery, Paint glass)
    {
        // The body is 0.8 shorter than the car, leaving an open 0.4 of deck at each end beneath
        // the longer roof.
        m.Block(new(0, DeckHeight, 0), new(CarWidth, 2.25f, 7.6f), livery).Box(new(0, 2.7f, 0), new(2.64f, 1.1f, 7.64f), Cream);
        m.Taper(new(0, 3.45f, 0), new(2.9f, 8.7f), new(1.8f, 8.2f), 0.25f, 0x6F6A70);
        for (int window = -3; window <= 3; window++)
            m.Box(new(0, 2.7f, window * 1.05f), new(2.7f, 0.8f, 0.7f), glass);
    }

    // On both flanks; the spot is the one on the right.
    private static void Lettered(MeshBuilder m, Vector3 spot, string text, float height, Paint paint)
    {
        // The text is turned to face outwards on each flank, not reflected, so it reads the right
        // way round on both.
        foreach (int side in new[] { -1, 1 })
            using (m.At(spot with { X = spot.X * side }, yaw: side * -90))
                Lettering.Write(m, default, text, height, paint);
    }
}

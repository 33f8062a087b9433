/*
 * Adds weapon parts to MeshBuilder as extension methods that return the builder, so a gun reads as
 * one chain. X runs across the weapon, Y up and Z towards the muzzle. Larger parts are made from
 * Barrel, Housing and Slots. HuntingStock and PistolGrip each bring a Trigger, so a gun takes one
 * or the other; SolidStock and FrameStock have none and are paired with a grip.
 */
using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Weapons;

/// <summary>The pieces that weapons are put together from. Lengths are places along Z; the butt is at -0.3.</summary>
internal static class GunParts
{
    /// <summary>The height of the barrel's axis over the grip.</summary>
    public const float Bore = 0.085f;
    /// <summary>
    /// The height of the scope's axis, 0.085 above Bore.
    /// </summary>
    public const float SightLine = 0.17f;
    public const int Steel = 0x4A515C;
    public const int Black = 0x24272E;

    extension(MeshBuilder m)
    {
        public MeshBuilder Barrel(float from, float to, float radius, Paint paint, float height = Bore, float? endRadius = null) =>
            m.Rod(new(0, height, from), new(0, height, to), radius, paint, 8, endRadius);

        /// <summary>A bevelled block along the weapon, between two heights.</summary>
        public MeshBuilder Housing(float from, float to, float bottom, float top, float width, Paint paint) =>
            m.Bevel(new(0, (bottom + top) / 2, (from + to) / 2), new(width, top - bottom, to - from), 0.009f, paint);

        /// <summary>A row of marks that go right through the weapon: vents, rail teeth or lights.</summary>
        public MeshBuilder Slots(float from, float to, int count, float height, Vector2 size, Paint paint)
        {
            // Each mark fills the middle 0.6 of its share. Four from 0.22 to 0.42 have a pitch of
            // 0.05: the first is centred at 0.245 and is 0.03 long. A count of zero draws nothing.
            // Make size.X greater than the width of the part crossed, or the marks stay hidden
            // inside it.
            var pitch = (to - from) / count;
            for (var i = 0; i < count; i++)
                m.Box(new(0, height, from + pitch * (i + 0.5f)), new(size.X, size.Y, pitch * 0.6f), paint);
            return m;
        }

        /// <summary>One piece from the butt to the fore-end, with the trigger.</summary>
        public MeshBuilder HuntingStock(Paint paint, float foreEnd)
        {
            // The outline goes forward along the top and back along the underside. Only two points
            // depend on foreEnd, and the lower must stay ahead of the next at 0.16, so foreEnd has
            // to exceed 0.18; the shotgun's 0.2 puts it at 0.18.
            m.Profile(
                [
                    new(-0.29f, -0.06f), new(-0.29f, 0.075f), new(-0.13f, 0.085f), new(-0.08f, 0.05f), new(-0.02f, 0.078f),
                    new(foreEnd, 0.078f), new(foreEnd - 0.02f, 0.04f), new(0.16f, 0.02f), new(0.03f, 0.018f), new(-0.02f, -0.04f),
                    new(-0.065f, -0.035f), new(-0.085f, -0.005f),
                ],
                0.052f,
                Paint.Grounded(paint, 0.8f));
            return m.Housing(-0.312f, -0.285f, -0.066f, 0.08f, 0.058f, Black).Trigger();
        }

        // The front face is at -0.06, so a receiver should begin at -0.07 or further back to leave
        // no gap.
        public MeshBuilder SolidStock(Paint paint) => m
            .Profile(
                [new(-0.29f, -0.045f), new(-0.29f, 0.105f), new(-0.06f, 0.105f), new(-0.06f, 0.045f), new(-0.16f, 0.025f)], 0.046f, paint)
            .Housing(-0.312f, -0.285f, -0.052f, 0.11f, 0.054f, Black);

        /// <summary>An open frame with a cheek rest.</summary>
        public MeshBuilder FrameStock(Paint paint) => m
            .Housing(-0.29f, -0.05f, 0.06f, 0.1f, 0.036f, paint)
            .Beam(new(0, -0.025f, -0.29f), new(0, -0.05f, -0.03f), new Vector2(0.028f, 0.022f), paint)
            .Housing(-0.25f, -0.12f, 0.09f, 0.125f, 0.05f, Black)
            .Housing(-0.315f, -0.275f, -0.05f, 0.11f, 0.05f, Black);

        public MeshBuilder PistolGrip(Paint paint) =>
            m.Profile([new(-0.015f, 0.05f), new(0.04f, 0.05f), new(0.005f, -0.07f), new(-0.05f, -0.06f)], 0.04f, paint).Trigger();

        // Two beams form the floor and front of the guard and the third is the trigger; the grip
        // or stock closes the back.
        public MeshBuilder Trigger() => m
            .Beam(new(0, -0.012f, 0.015f), new(0, -0.012f, 0.085f), new Vector2(0.014f, 0.008f), Black)
            .Beam(new(0, -0.014f, 0.083f), new(0, 0.04f, 0.1f), new Vector2(0.014f, 0.008f), Black)
            .Beam(new(0, 0.04f, 0.05f), new(0, 0.002f, 0.058f), 0.008f, Steel);

        /// <param name="curve">How far its foot swings forward.</param>
        public MeshBuilder Magazine(float at, float length, float drop, Paint paint, float curve = 0.008f) => m.Profile(
            [
                new(at, 0.05f), new(at + length, 0.05f), new(at + length + curve * 0.3f, 0.04f - drop / 2),
                new(at + length + curve, 0.05f - drop + curve * 0.5f), new(at + curve, 0.04f - drop),
                new(at + curve * 0.2f, 0.04f - drop / 2),
            ],
            0.034f,
            paint);

        // The centre is set from the radius so that the top stays at 0.045: a larger drum hangs
        // lower instead of rising into the receiver. The hub is 0.005 longer at each end, so it
        // shows on both faces.
        public MeshBuilder Drum(float at, float radius, Paint paint) => m
            .Rod(new(-0.03f, 0.045f - radius, at), new(0.03f, 0.045f - radius, at), radius, paint, 10)
            .Rod(new(-0.035f, 0.045f - radius, at), new(0.035f, 0.045f - radius, at), radius * 0.35f, Steel);

        public MeshBuilder Bolt(Paint paint) => m
            .Rod(new(0, 0.1f, 0.02f), new(0.058f, 0.075f, 0.005f), 0.007f, paint)
            .Sphere(new(0.06f, 0.073f, 0.004f), 0.015f, paint, 6);

        // Measured back from the muzzle: an end of 0.74 gives a block from 0.655, and the barrel
        // has to reach into it.
        public MeshBuilder Brake(float end, float width, Paint paint) => m
            .Housing(end - 0.085f, end, Bore - 0.024f, Bore + 0.024f, width, paint)
            .Slots(end - 0.078f, end - 0.008f, 3, Bore, new(width + 0.003f, 0.026f), 0x121317);

        public MeshBuilder Bipod(float at, Paint paint)
        {
            foreach (var _ in m.BothSides())
                m.Rod(new(0.012f, 0.05f, at), new(0.055f, -0.075f, at + 0.09f), 0.009f, paint)
                    .Sphere(new(0.055f, -0.075f, at + 0.09f), 0.016f, Black, 6);
            return m;
        }

        /// <summary>A telescopic sight on two rings.</summary>
        public MeshBuilder Scope(float from, float to, float radius, Paint tube, Paint rings, Paint lens)
        {
            // Ranger's scope, from -0.06 to 0.29 with radius 0.02, gets length 0.35, bell 0.033
            // and middle 0.1. The length must exceed 0.165, or the tube's profile below would
            // double back.
            var (length, bell, middle) = (to - from, radius * 1.65f, (from + to) / 2 - 0.015f);
            // Turns the lathe's upright axis along the weapon, so heights inside this block are
            // distances from the eyepiece.
            using (m.At(new(0, SightLine, from), pitch: 90))
            {
                m.Lathe(
                    default,
                    [
                        new(radius * 1.35f, 0), new(radius * 1.35f, 0.045f), new(radius, 0.065f), new(radius, length - 0.1f),
                        new(bell, length - 0.055f), new(bell, length),
                    ],
                    tube,
                    10);
                m.Cylinder(new(0, length - 0.012f, 0), bell * 1.08f, 0.014f, rings, 10);
                m.Cylinder(new(0, length, 0), bell * 0.86f, 0.004f, Paint.Glow(lens, 0.7f), 10);
                // The rear lens is a darker shade of the front one, and both stand slightly out of
                // the tube's ends so that they are seen.
                m.Cylinder(new(0, -0.002f, 0), radius * 1.05f, 0.004f, Paint.Glow(lens.Shade(0.6f), 0.7f), 10);
            }

            // Drawn after the turned frame is closed, in the weapon's own axes. The feet span
            // heights 0.10 to 0.16, so the part beneath must reach 0.10 to carry them.
            foreach (var z in new[] { middle - 0.042f, middle + 0.042f })
                m.Barrel(z - 0.009f, z + 0.009f, radius * 1.25f, rings, SightLine).Box(new(0, 0.13f, z), new(0.022f, 0.06f, 0.018f), rings);
            // The two adjusting knobs start on the tube's axis and are 0.02 longer than its
            // radius, so that much stands out on top and on the +X side.
            return m.Cylinder(new(0, SightLine, middle), 0.015f, radius + 0.02f, rings)
                .Rod(new(0, SightLine, middle), new(radius + 0.02f, SightLine, middle), 0.014f, rings, 8);
        }
    }
}

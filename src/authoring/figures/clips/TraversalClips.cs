/*
 * Poses the player for ladders, crawling, sliding and vaulting, starting from the still poses of
 * Stances. Looped clips compute a pose from the phase, while Mantle and Vault run through fixed
 * key poses and end in Ready. Climb and Crawl both drive their limbs with Pull, in two diagonal
 * pairs half a cycle apart, so that one pair holds while the other reaches. Mantle opens with
 * Climb's first pose, so the two clips join without a jump.
 */
using Scopeward.Engine.Animation;
using static Scopeward.Authoring.Figures.Stances;

namespace Scopeward.Authoring.Figures;

/// <summary>The player's ways over, under and up things.</summary>
public static class TraversalClips
{
    private const float ClimbSpeed = 0.8f;
    private const float ClimbCycle = 0.9f;
    private const float CrawlStride = 0.42f;

    /// <summary>
    /// Keep this above Mantle and Vault, and Climb above Mantle: static fields are initialised from
    /// top to bottom, and the later ones read the earlier ones.
    /// </summary>
    private static readonly BodyPose Crouched = Ready with
    {
        Hips = new(0, 0.66f, -0.06f),
        HipTurn = new(15, 0, 0),
        ChestTurn = new(32, 0, 0),
        Weapon = new(-0.1f, -0.25f, 0.22f),
        WeaponTurn = new(-10, -62, 0),
    };

    public static readonly AnimationClip Climb = AnimationClip.Loop(ClimbCycle, t =>
    {
        // In half a cycle a figure that climbs at ClimbSpeed rises 0.8 * 0.9 / 2 = 0.36 metres. A
        // holding limb sinks by as much, so it stays on its rung.
        const float rung = ClimbSpeed * ClimbCycle / 2;
        var (left, right) = (Pull(t), Pull(t + 0.5f));
        // Slung has to come last, because it turns the weapon by the ChestTurn set here.
        return (Standing with
        {
            Hips = new(0.025f * Wave(t), 0.92f, -0.06f),
            ChestTurn = new(6, 0, 4 * Wave(t)),
            HeadTurn = new(-22, 0, 0),
            LeftFoot = new(new(-0.13f, 0.14f + rung * left.Along, 0.13f - 0.1f * left.Away), 8, -10),
            RightFoot = new(new(0.13f, 0.14f + rung * right.Along, 0.13f - 0.1f * right.Away), 8, 10),
            LeftHand = new(0.03f, 0.06f + rung * right.Along, 0.33f - 0.09f * right.Away),
            RightHand = new(-0.03f, 0.06f + rung * left.Along, 0.33f - 0.09f * left.Away),
            ElbowsOut = 0.3f,
        }).Slung();
    });

    /// <summary>Over the top of a ladder and back on both feet.</summary>
    public static readonly AnimationClip Mantle = AnimationClip.Keyed(
        0.7f,
        (0, Climb.PoseAt<BodyPose>(0)),
        (0.4f, (Crouched with
        {
            ChestTurn = new(52, 0, 0),
            LeftFoot = new(new(-0.16f, 0.26f, 0.25f), 0, -12),
            RightFoot = new(new(0.13f, 0.16f, -0.3f), 50),
            LeftHand = new(-0.05f, -0.52f, 0.18f),
            RightHand = new(0.05f, -0.52f, 0.18f),
        }).Slung()),
        (1, Ready));

    public static readonly Blend Crawl = new(Cues.GroundSpeed, Crawling(0), Crawling(0.5f), Crawling(1), Crawling(1.6f), Crawling(2.6f));

    /// <summary>
    /// PortArms closes both grips, so the left one is opened after it for the hand that trails
    /// behind. The two events raise dust every 0.12 seconds.
    /// </summary>
    public static readonly AnimationClip Slide = AnimationClip.Loop(0.24f, t => Standing.PortArms() with
    {
        Hips = new(0, 0.19f + 0.005f * Wave(t), 0),
        HipTurn = new(-55, 0, 8),
        ChestTurn = new(-44 + Wave(t), -6, 8),
        HeadTurn = new(-8, 0, 0),
        LeftFoot = new(new(0.02f, 0.1f, 0.42f), -5, -62),
        RightFoot = new(new(0.16f, 0.12f, 0.83f), -48, 6),
        LeftHand = new(-0.26f, -0.4f, -0.16f),
        LeftGrip = 0,
        Weapon = new(0, -0.1f, 0.38f),
        WeaponTurn = new(-32, -14, 0),
    }).WithEvent(0, Cues.Dust).WithEvent(0.5f, Cues.Dust);

    /// <summary>Gathers, vaults a wall of about a metre with the legs tucked, and lands.</summary>
    public static readonly AnimationClip Vault = AnimationClip.Keyed(
        1.2f,
        (0, Ready),
        (0.2f, Crouched),
        (0.42f, Airborne(1.45f, tuck: 0.55f)),
        (0.6f, Airborne(1.55f, tuck: 0.42f)),
        (0.82f, Crouched),
        (1, Ready)).WithEvent(0.8f, Cues.Dust);

    /// <summary>
    /// The tuck is the drop from hips to ankles, so a smaller one draws the legs up. At the top of
    /// the vault the ankles are at 1.55 - 0.42 = 1.13, above a wall of one metre.
    /// </summary>
    private static BodyPose Airborne(float height, float tuck) => Crouched with
    {
        Hips = new(0, height, 0),
        ChestTurn = new(22, -10, 12),
        LeftFoot = new(new(-0.1f, height - tuck, 0.28f), 12),
        RightFoot = new(new(0.22f, height - tuck, -0.1f), 45, 15),
        LeftHand = new(-0.4f, -0.32f, 0.14f),
        LeftGrip = 0,
        Weapon = new(0.16f, -0.2f, 0.26f),
        WeaponTurn = new(-40, -15, 0),
    };

    // On hands and knees. The stride stays the same and the pace follows the speed.
    private static (float, AnimationClip) Crawling(float speed)
    {
        var stride = speed > 0 ? CrawlStride : 0;
        // Each hold covers one stride in half a cycle, so speed 1 gives 2 * 0.42 / 1 = 0.84
        // seconds. The floor of 0.5 avoids dividing by zero at speed 0, where the stride is 0 as
        // well.
        return (speed, AnimationClip.Loop(2 * CrawlStride / MathF.Max(speed, 0.5f), t =>
        {
            var (left, right) = (Pull(t), Pull(t + 0.5f));
            var sway = Wave(t, 1, 0.25f) * stride;
            return (Standing with
            {
                Hips = new(0, 0.47f, -0.22f),
                HipTurn = new(76, 14 * sway, 0),
                ChestTurn = new(86, -8 * sway, 0),
                HeadTurn = new(18, 0, 0),
                LeftFoot = new(new(-0.15f, 0.16f + 0.1f * left.Away * stride, -0.68f + stride * (left.Along - 0.5f)), 105, -14),
                RightFoot = new(new(0.15f, 0.16f + 0.1f * right.Away * stride, -0.68f + stride * (right.Along - 0.5f)), 105, 14),
                LeftHand = new(-0.02f, -0.46f + 0.22f * right.Away * stride, 0.1f + stride * (right.Along - 0.5f)),
                RightHand = new(0.02f, -0.46f + 0.22f * left.Away * stride, 0.1f + stride * (left.Along - 0.5f)),
                ElbowsOut = 0.4f,
            }).Slung();
        }));
    }

    // A hand or foot that holds on for half the cycle, drawn evenly from 1 to 0, then lets go and reaches for the next hold.
    private static (float Along, float Away) Pull(float phase)
    {
        // Repeat lets callers pass t + 0.5. Phase 0.25 gives 0.5 along and 0 away, the middle of
        // the hold; phase 0.75 gives 0.5 along and 1 away, the middle of the reach. Along meets at
        // 0 in mid-cycle and at 1 at the ends, so the loop closes.
        var twice = Maths.Repeat(phase, 1) * 2;
        return twice < 1 ? (1 - twice, 0) : (Maths.SmoothStep(twice - 1), MathF.Sin(MathF.PI * (twice - 1)));
    }
}

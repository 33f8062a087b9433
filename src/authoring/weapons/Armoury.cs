/*
 * Draws the player's rifles, each as a run of GunParts calls on a MeshBuilder. Rifles pairs every
 * drawing method with a name and a reach, and passes the method itself, not a finished mesh. The
 * pieces overlap freely along Z, and each weapon ends with its Scope. Where a mark crosses a body
 * it is a few thousandths wider than that body, since at equal width the two faces would coincide
 * and the mark would not show cleanly.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Weapons.GunParts;

namespace Scopeward.Authoring.Weapons;

/// <summary>The player's rifles, from the humblest to the grandest.</summary>
public static class Armoury
{
    private const int Gold = 0xF2BC3C;
    private const int Brass = 0xD6A24A;
    private const int Silver = 0xC3CCD6;
    private const int BlueLens = 0x58C4F5;
    private const int AmberLens = 0xFFA83A;

    /// <summary>
    /// The number is the Z at which the drawn muzzle ends, so it must change with the drawing:
    /// Ranger's last sleeve stops at 0.88, Scout's brake at 0.74. Corsair's dark mouth alone goes
    /// past it, by 0.002.
    /// </summary>
    public static IReadOnlyList<WeaponModel> Rifles { get; } =
    [
        new("Ranger", 0.88f, Ranger),
        new("Scout", 0.74f, Scout),
        new("Woodsman", 0.86f, Woodsman),
        new("Viper", 0.93f, Viper),
        new("Sandstorm", 0.92f, Sandstorm),
        new("Frostbite", 0.96f, Frostbite),
        new("Bulldog", 0.66f, Bulldog),
        new("Corsair", 0.92f, Corsair),
        new("Tigerclaw", 0.94f, Tigerclaw),
        new("Goliath", 1.04f, Goliath),
        new("Ion", 0.92f, Ion),
        new("Sovereign", 0.98f, Sovereign),
    ];

    /// <summary>
    /// The tapered barrel stops at 0.84 inside a black sleeve that runs on to 0.88. The slots are
    /// 0.054 wide against the stock's 0.052, so they stand out 0.001 on each side.
    /// </summary>
    private static void Ranger(MeshBuilder m) => m
        .HuntingStock(0x6F8450, 0.47f).Barrel(-0.03f, 0.2f, 0.025f, Steel).Barrel(0.2f, 0.84f, 0.017f, Steel, endRadius: 0.013f)
        .Barrel(0.82f, 0.88f, 0.019f, Black).Magazine(0.11f, 0.075f, 0.065f, Black).Bolt(Silver)
        .Slots(0.26f, 0.42f, 3, 0.056f, new(0.054f, 0.012f), 0x46552F).Scope(-0.06f, 0.29f, 0.02f, Black, Steel, BlueLens);

    /// <summary>
    /// The orange fore-end starts where the grey receiver stops, at 0.2, but is wider and less
    /// deep, which leaves a visible step.
    /// </summary>
    private static void Scout(MeshBuilder m) => m
        .FrameStock(0xF08A2C).PistolGrip(Black).Housing(-0.06f, 0.2f, 0.04f, 0.115f, 0.048f, 0x69727F)
        .Housing(0.2f, 0.44f, 0.05f, 0.112f, 0.054f, 0xF08A2C).Slots(0.22f, 0.42f, 4, Bore, new(0.056f, 0.018f), Black)
        .Barrel(0.44f, 0.7f, 0.013f, Black).Brake(0.74f, 0.036f, Steel).Magazine(0.11f, 0.06f, 0.11f, Black, 0.02f)
        .Scope(-0.02f, 0.25f, 0.018f, Black, 0xF08A2C, BlueLens);

    /// <summary>
    /// The lower tube touches the barrel: their axes are 0.085 - 0.057 = 0.028 apart, which is the
    /// sum of their radii, 0.016 and 0.012. The brass band at 0.75 is tall enough to wrap both,
    /// while the one at 0.47 goes round the stock's fore-end.
    /// </summary>
    private static void Woodsman(MeshBuilder m) => m
        .HuntingStock(0xA8622F, 0.52f).Housing(-0.01f, 0.17f, 0.022f, 0.112f, 0.058f, Silver).Barrel(0.17f, 0.86f, 0.016f, 0x37404F)
        .Barrel(0.5f, 0.8f, 0.012f, 0x37404F, 0.057f).Housing(0.47f, 0.495f, 0.034f, 0.106f, 0.058f, Brass)
        .Housing(0.75f, 0.77f, 0.042f, 0.105f, 0.038f, Brass).Box(new(0, 0.11f, 0.84f), new(0.008f, 0.028f, 0.018f), Brass)
        .Housing(-0.25f, -0.15f, -0.03f, 0.088f, 0.058f, 0x5A3820).Slots(-0.24f, -0.16f, 4, 0.03f, new(0.072f, 0.06f), Brass)
        .Scope(-0.07f, 0.33f, 0.015f, 0x37404F, Brass, AmberLens);

    /// <summary>
    /// The thick sleeve begins at 0.64, over the last 0.02 of the thin barrel, so no gap opens
    /// between them. Its green rings are 0.002 larger in radius. The rail teeth reach down to
    /// 0.117, just under the housing's top at 0.118.
    /// </summary>
    private static void Viper(MeshBuilder m) => m
        .FrameStock(0x33383F).PistolGrip(Black).Housing(-0.06f, 0.5f, 0.042f, 0.118f, 0.052f, 0x33383F)
        .Slots(0.22f, 0.48f, 5, Bore, new(0.055f, 0.022f), Paint.Glow(0x8BE83A, 0.6f))
        .Slots(0.3f, 0.49f, 8, 0.122f, new(0.026f, 0.01f), Black)
        .Barrel(0.5f, 0.66f, 0.014f, Steel).Barrel(0.64f, 0.93f, 0.031f, Black).Barrel(0.68f, 0.7f, 0.033f, 0x8BE83A)
        .Barrel(0.87f, 0.89f, 0.033f, 0x8BE83A).Magazine(0.11f, 0.07f, 0.15f, 0x62A82C, 0.04f)
        .Scope(-0.06f, 0.28f, 0.021f, Black, 0x8BE83A, 0xA6FF6A);

    /// <summary>
    /// The rail teeth start at 0.32, clear of the scope, which ends at 0.3.
    /// </summary>
    private static void Sandstorm(MeshBuilder m) => m
        .SolidStock(0xD8B578).Housing(-0.24f, -0.11f, 0.095f, 0.13f, 0.052f, 0x8A6B3E).PistolGrip(0x8A6B3E)
        .Housing(-0.07f, 0.22f, 0.025f, 0.12f, 0.056f, 0xD8B578).Housing(0.22f, 0.58f, 0.048f, 0.12f, 0.06f, 0xC7A263)
        .Slots(0.25f, 0.56f, 6, Bore, new(0.062f, 0.02f), 0x57432A).Slots(0.32f, 0.57f, 10, 0.124f, new(0.026f, 0.01f), Black)
        .Barrel(0.58f, 0.86f, 0.016f, Black).Brake(0.92f, 0.048f, 0x8A6B3E).Magazine(0.11f, 0.085f, 0.13f, 0x8A6B3E).Bipod(0.53f, Black)
        .Scope(-0.07f, 0.3f, 0.022f, 0xB8955A, Black, AmberLens);

    private static void Frostbite(MeshBuilder m)
    {
        m.FrameStock(0xE9F2F8).PistolGrip(0x3D6E9E).Housing(-0.06f, 0.24f, 0.03f, 0.116f, 0.054f, 0xE9F2F8).Bolt(0x3D6E9E);
        m.Profile(
            [new(0.22f, 0.025f), new(0.22f, 0.112f), new(0.62f, 0.112f), new(0.55f, 0.045f)], 0.058f, Paint.Gradient(0x8CC8EE, 0xF4FAFF));
        m.Barrel(0.55f, 0.9f, 0.016f, 0x8FA9C0).Barrel(0.84f, 0.96f, 0.03f, 0xE9F2F8, endRadius: 0.02f)
            .Magazine(0.11f, 0.08f, 0.1f, 0x3D6E9E);
        // Four-sided spikes that taper to nothing, with their roots at 0.05, inside the fore-end.
        // Each tip hangs 0.018 less than the one behind: the first is at -0.045 and the last at
        // 0.009.
        for (var i = 0; i < 4; i++)
            m.Rod(
                new(0, 0.05f, 0.38f + i * 0.05f),
                new(0, -0.045f + i * 0.018f, 0.36f + i * 0.05f),
                0.018f,
                Paint.Glow(0x8FE3FF, 0.5f),
                4,
                0);
        m.Slots(0.64f, 0.8f, 3, Bore, new(0.04f, 0.04f), 0xF4FAFF).Scope(-0.07f, 0.31f, 0.022f, 0xE9F2F8, 0x3D6E9E, 0x8FE3FF);
    }

    /// <summary>
    /// The magazine sits behind the grip, from -0.18 to -0.105, inside a body that is also the
    /// stock; that is how the weapon stays as short as 0.66.
    /// </summary>
    private static void Bulldog(MeshBuilder m) => m
        .Profile(
            [
                new(-0.29f, -0.05f), new(-0.29f, 0.12f), new(0.34f, 0.12f), new(0.42f, 0.09f), new(0.4f, 0.025f), new(-0.1f, 0.025f),
                new(-0.2f, -0.05f),
            ],
            0.066f,
            Paint.Grounded(0x3E6FB5))
        .Housing(-0.315f, -0.285f, -0.056f, 0.125f, 0.07f, Black).PistolGrip(Black).Magazine(-0.18f, 0.075f, 0.16f, Black, 0.02f)
        .Beam(new(0, -0.065f, -0.01f), new(0, 0.03f, 0.2f), new Vector2(0.03f, 0.016f), Black)
        .Slots(0.18f, 0.37f, 4, 0.08f, new(0.069f, 0.03f), 0xF5D23C).Box(new(0, 0.085f, -0.13f), new(0.069f, 0.026f, 0.11f), Black)
        .Barrel(0.4f, 0.6f, 0.022f, Steel).Brake(0.66f, 0.06f, Black).Scope(-0.05f, 0.23f, 0.025f, Black, 0xF5D23C, BlueLens);

    /// <summary>
    /// The mouth flares in two steps that share a radius of 0.032 at 0.87, so the curve is
    /// unbroken. The black disc is narrower than the rim, 0.042 against 0.052, and passes it by
    /// 0.002, which makes the solid end look hollow.
    /// </summary>
    private static void Corsair(MeshBuilder m) => m
        .HuntingStock(0x6B3324, 0.62f).Barrel(-0.02f, 0.8f, 0.021f, Brass).Barrel(0.78f, 0.87f, 0.021f, Brass, endRadius: 0.032f)
        .Barrel(0.87f, 0.92f, 0.032f, Brass, endRadius: 0.052f).Barrel(0.915f, 0.922f, 0.042f, Black)
        .Slots(0.3f, 0.62f, 4, 0.07f, new(0.058f, 0.078f), 0x3C2018).Housing(0, 0.13f, 0.03f, 0.075f, 0.06f, Silver)
        .Beam(new(0.03f, 0.06f, 0.03f), new(0.03f, 0.13f, -0.02f), 0.016f, Silver)
        .Rod(new(-0.029f, 0.02f, -0.2f), new(0.029f, 0.02f, -0.2f), 0.03f, Brass, 8)
        .Profile([new(0.6f, 0.055f), new(0.9f, 0.02f), new(0.8f, 0), new(0.6f, 0.022f)], 0.008f, Silver)
        .Scope(-0.1f, 0.36f, 0.018f, Brass, 0x3C2018, 0x7FE8D8);

    private static void Tigerclaw(MeshBuilder m)
    {
        const int orange = 0xF7861B;
        m.SolidStock(orange).PistolGrip(Black).Housing(-0.07f, 0.56f, 0.036f, 0.118f, 0.054f, Paint.Gradient(0xFFD9A0, orange));
        for (var i = 0; i < 10; i++)
        {
            // Stripes lie 0.082 apart, from -0.26 to 0.478. The first three cross the stock, whose
            // top is at 0.105, so they end at 0.106; from the fourth, at -0.014, they cross the
            // housing, whose top is at 0.118, and end at 0.119. The one width of 0.057 clears
            // both.
            var z = -0.26f + i * 0.082f;
            m.Profile(
                [new(z, 0.108f + (i > 2 ? 0.011f : -0.002f)), new(z + 0.04f, 0.108f + (i > 2 ? 0.011f : -0.002f)), new(z - 0.01f, 0.046f)],
                0.057f,
                Black);
        }

        m.Barrel(0.56f, 0.88f, 0.015f, Black).Barrel(0.56f, 0.68f, 0.011f, Steel, 0.112f).Brake(0.94f, 0.04f, orange)
            .Profile([new(0.5f, 0.045f), new(0.62f, 0.055f), new(0.72f, 0.02f), new(0.75f, -0.04f), new(0.66f, 0.005f)], 0.012f, 0xF4EFE4)
            .Magazine(0.11f, 0.075f, 0.16f, Black, 0.06f).Scope(-0.06f, 0.3f, 0.021f, Black, orange, AmberLens);
    }

    /// <summary>
    /// The steel post is a rear leg: it rises from -0.1 to -0.02, just far enough to enter the
    /// sloping underside of the stock. The barrel goes only 0.005 into the brake, so neither end
    /// can move apart by more than that.
    /// </summary>
    private static void Goliath(MeshBuilder m) => m
        .SolidStock(0x4D5663).PistolGrip(Black).Housing(-0.2f, 0.6f, 0.05f, 0.132f, 0.074f, 0x687382)
        .Housing(-0.07f, 0.3f, 0.015f, 0.06f, 0.066f, 0x4D5663).Slots(0.32f, 0.58f, 6, 0.1f, new(0.077f, 0.026f), Black)
        .Slots(-0.17f, -0.03f, 3, 0.09f, new(0.077f, 0.05f), 0xF5C53C).Barrel(0.6f, 0.96f, 0.023f, Black).Brake(1.04f, 0.095f, 0x687382)
        .Magazine(0.115f, 0.125f, 0.14f, Black).Bipod(0.55f, Steel).Cylinder(new(0, -0.1f, -0.25f), 0.011f, 0.08f, Steel)
        .Scope(-0.1f, 0.33f, 0.025f, Black, Steel, 0xFF6A4A);

    private static void Ion(MeshBuilder m)
    {
        var light = Paint.Glow(0x39E1FF);
        m.Profile(
            [
                new(-0.31f, -0.05f), new(-0.28f, 0.12f), new(0.3f, 0.13f), new(0.38f, 0.085f), new(0.3f, 0.02f), new(-0.12f, 0.035f),
                new(-0.24f, -0.05f),
            ],
            0.062f,
            Paint.Grounded(0xEEF2F8, 0.82f));
        m.PistolGrip(0x2A3050).Box(new(0, 0.08f, -0.02f), new(0.065f, 0.012f, 0.42f), light).Drum(0.17f, 0.045f, 0x7E57E0);
        m.Barrel(0.34f, 0.88f, 0.011f, light);
        // Mirrors one rail about Bore: the upper fills 0.107 to 0.13 and the lower 0.04 to 0.063,
        // with the glowing core in the gap between them.
        foreach (var side in new[] { -1, 1 })
            m.Profile(
                [
                    new(0.3f, Bore + side * 0.045f), new(0.82f, Bore + side * 0.045f), new(0.92f, Bore + side * 0.02f),
                    new(0.3f, Bore + side * 0.022f),
                ],
                0.034f,
                0x2A3050);
        // Collars 0.025 long, white and violet by turns. They shrink from 0.054 to 0.048 but stay
        // beyond the rails' outer edges, 0.045 from the axis.
        for (var i = 0; i < 4; i++)
            m.Barrel(0.42f + i * 0.085f, 0.445f + i * 0.085f, 0.054f - i * 0.002f, i % 2 == 0 ? 0xEEF2F8 : 0x7E57E0);
        m.Scope(-0.05f, 0.27f, 0.022f, 0x2A3050, light, 0xC58CFF);
    }

    /// <summary>
    /// Each gem is one stretched sphere pushed through the weapon, so it shows on both faces.
    /// </summary>
    private static void Sovereign(MeshBuilder m) => m
        .HuntingStock(0xF6EFDF, 0.3f).Housing(-0.03f, 0.24f, 0.03f, 0.118f, 0.06f, Paint.Grounded(Gold)).Bolt(Gold)
        .Housing(0.24f, 0.6f, 0.045f, 0.115f, 0.054f, Paint.Grounded(Gold)).Slots(0.27f, 0.58f, 5, 0.082f, new(0.057f, 0.02f), 0x5A2A8A)
        .Barrel(0.6f, 0.92f, 0.017f, Gold).Barrel(0.72f, 0.74f, 0.024f, 0xF6EFDF).Brake(0.98f, 0.056f, Gold)
        .Magazine(0.11f, 0.085f, 0.11f, Gold).Bipod(0.56f, Gold).Housing(-0.285f, -0.255f, -0.062f, 0.082f, 0.058f, Gold)
        .Sphere(new(0, 0.02f, -0.185f), new Vector3(0.04f, 0.03f, 0.03f), Paint.Glow(0xB04AF0, 0.5f), 6)
        .Sphere(new(0, 0.072f, 0.13f), new Vector3(0.042f, 0.022f, 0.022f), Paint.Glow(0xB04AF0, 0.5f), 6)
        .Scope(-0.08f, 0.32f, 0.023f, Gold, 0xF6EFDF, 0xD08CFF);
}

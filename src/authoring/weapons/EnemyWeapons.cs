/*
 * Draws the guns that enemies hold, from the same GunParts as the player's rifles but without
 * scopes. Common lists the ordinary ones, and OfBoss picks from Heavy, where each gun has a reach
 * of its own. Rifle serves both lists, with only its metal changed.
 */
using Scopeward.Authoring.Kit;
using static Scopeward.Authoring.Weapons.GunParts;

namespace Scopeward.Authoring.Weapons;

/// <summary>What enemies carry. The common weapons are of one length, so that one muzzle point serves them all.</summary>
public static class EnemyWeapons
{
    /// <summary>
    /// Each gun in Common runs its barrel to exactly this Z, and a new one must do the same or its
    /// muzzle point will be off.
    /// </summary>
    private const float CommonReach = 0.6f;
    private const int Wood = 0x9A5A2C;
    private const int Gold = 0xE8B53C;

    private static readonly WeaponModel[] Heavy =
        [new("DrumGun", 0.66f, DrumGun), new("GoldenRifle", CommonReach, m => Rifle(m, Gold)), new("Rotary", 0.78f, Rotary)];

    public static IReadOnlyList<WeaponModel> Common { get; } =
        [new("Rifle", CommonReach, m => Rifle(m, Black)), new("Carbine", CommonReach, Carbine), new("Shotgun", CommonReach, Shotgun)];

    /// <summary>
    /// Wraps round the list, so bosses 0, 1 and 2 get different guns and boss 3 has the DrumGun
    /// again. The index must not be negative.
    /// </summary>
    public static WeaponModel OfBoss(int index) => Heavy[index % Heavy.Length];

    private static void Rifle(MeshBuilder m, Paint metal) => m
        .SolidStock(Wood).PistolGrip(Wood).Box(new(0, 0.078f, 0.07f), new(0.05f, 0.075f, 0.28f), metal)
        .Box(new(0, 0.075f, 0.29f), new(0.056f, 0.07f, 0.16f), Wood).Barrel(0.36f, CommonReach, 0.015f, metal)
        .Box(new(0, 0.115f, 0.55f), new(0.012f, 0.05f, 0.02f), metal).Magazine(0.11f, 0.065f, 0.18f, metal, 0.07f);

    private static void Carbine(MeshBuilder m) => m
        .SolidStock(Black).PistolGrip(Black).Box(new(0, 0.078f, 0.17f), new(0.054f, 0.075f, 0.48f), Steel)
        .Barrel(0.4f, CommonReach, 0.022f, Black).Box(new(0, 0.135f, 0.08f), new(0.034f, 0.045f, 0.1f), Black)
        .Magazine(0.11f, 0.06f, 0.16f, Black, 0.02f);

    /// <summary>
    /// The tube under the barrel stops at 0.54, short of the muzzle, and the wooden pump slides
    /// round it from 0.22 to 0.38.
    /// </summary>
    private static void Shotgun(MeshBuilder m) => m
        .HuntingStock(Wood, 0.2f).Box(new(0, 0.075f, 0.08f), new(0.056f, 0.075f, 0.2f), Steel).Barrel(0.15f, CommonReach, 0.02f, Black)
        .Barrel(0.15f, 0.54f, 0.016f, Black, 0.048f).Barrel(0.22f, 0.38f, 0.033f, Wood, 0.048f);

    private static void DrumGun(MeshBuilder m) => m
        .SolidStock(Wood).PistolGrip(Wood).Housing(-0.07f, 0.24f, 0.04f, 0.118f, 0.054f, Black).Drum(0.16f, 0.085f, Gold)
        .Barrel(0.24f, 0.6f, 0.017f, Steel).Slots(0.26f, 0.46f, 6, Bore, new(0.05f, 0.05f), Black).Brake(0.66f, 0.04f, Gold)
        .Housing(0.24f, 0.42f, 0.025f, 0.062f, 0.044f, Wood);

    private static void Rotary(MeshBuilder m)
    {
        m.SolidStock(Black).PistolGrip(Black).Barrel(-0.08f, 0.3f, 0.062f, Steel).Barrel(0.2f, 0.25f, 0.066f, 0xE5272D)
            .Drum(0.16f, 0.07f, Black);
        // Steps of 72 degrees give five barrels round Bore; the second is 0.032 across and 0.011
        // up. The collars drawn after them, at 0.056, enclose their outer reach of 0.034 + 0.014 =
        // 0.048.
        for (var angle = 0; angle < 360; angle += 72)
        {
            var offset = new Vector3(0.034f * Maths.Sin(angle), Bore + 0.034f * Maths.Cos(angle), 0);
            m.Rod(offset with { Z = 0.3f }, offset with { Z = 0.78f }, 0.014f, Black, 5);
        }

        m.Barrel(0.48f, 0.51f, 0.056f, Steel).Barrel(0.7f, 0.74f, 0.056f, Gold);
    }
}

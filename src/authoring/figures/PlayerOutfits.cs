/*
 * Holds the player's wardrobe as data: an ordered list of outfits, each a set of body colours with
 * the garments worn over them. PlayerModel.Dressed walks the list and uses each index as the
 * customization id, so the order matters: entry 0 is worn at first, and a new outfit must go at
 * the end if the existing ids are to stay. FigureContent makes a store path from each name, so
 * names must differ. HidesHair is passed on to the customization as disableHair; Complete instead
 * puts the hair into the gear, for one outfit that needs no separate hair object.
 */
using static Scopeward.Authoring.Figures.Clothes;
using static Scopeward.Authoring.Figures.FaceGear;
using static Scopeward.Authoring.Figures.Gear;
using static Scopeward.Authoring.Figures.Hairstyles;
using static Scopeward.Authoring.Figures.Hats;

namespace Scopeward.Authoring.Figures;

/// <summary>An outfit of the store. Headgear that covers the head hides the player's hair.</summary>
public sealed record PlayerOutfit(Outfit Outfit, bool HidesHair = true)
{
    /// <summary>The outfit together with the hair, if it shows.</summary>
    public Outfit Complete => HidesHair ? Outfit : Outfit with { Gear = [.. Outfit.Gear, PlayerOutfits.Hair] };
}

/// <summary>What the player can wear. None of it is red: that is the enemy's colour.</summary>
public static class PlayerOutfits
{
    /// <summary>
    /// Shared by the quiff, the Hair colour of the outfits that set one, and the napes, moustache
    /// and beard, so that they match when it changes. Being a constant, it is ready before any
    /// static initializer runs, whatever the order of Hair and All.
    /// </summary>
    private const int Brown = 0x4A3222;

    /// <summary>
    /// Used in two ways: PlayerModel draws it into a shared mesh on the head, and
    /// PlayerOutfit.Complete appends it to the gear. Complete does so only where HidesHair is
    /// false: the Operative's six pieces become seven, while the Woodland outfit comes back as it
    /// is. The entries in All leave it out of their gear, or it would be there twice.
    /// </summary>
    public static Garment Hair { get; } = Quiff(Brown);

    /// <summary>By outfit index.</summary>
    public static IReadOnlyList<PlayerOutfit> All { get; } =
    [
        new(new("Operative")
        {
            Top = 0x2F7FB8, Trousers = 0x3A4658, Gloves = 0x2B2E36, Boots = 0x4A392D, Sleeves = Cut.Short, Hair = Brown,
            Gear =
            [
                Vest(0x2B3442, 0xC9A66B), Backpack(0xB8945A, 0xF29A2E), KneePads(0x232A35), CargoPockets(0x46546A), Headset(),
                Holster(0x4A392D),
            ],
        }, HidesHair: false),
        new(new("Woodland")
        {
            Top = 0x6B8446, Trousers = 0x56683C, Gloves = 0x4A3B2A, Boots = 0x3D3126, Hair = Brown,
            Gear =
            [
                Nape(Brown), Brimmed(0x7C8F52, 0x40492C, 0.225f, 0.1f), WarPaint(0x2F3D22), Print(0x3E4F2B), Harness(0x4A3B2A),
                Backpack(0x4E5E36, 0xA89868), CargoPockets(0x6B8446),
            ],
        }),
        new(new("Nomad")
        {
            Top = 0xDDBD88, Trousers = 0xA9865A, Gloves = 0x7A5636, Boots = 0x7A5636, Hair = Brown,
            Gear =
            [
                Nape(Brown), Bandana(0xF0E2C4), Goggles(0xFFB13B, 0.3f), Mask(0x2E9C9A), Scarf(0x2E9C9A), Bandolier(0x6B4A2E),
                .. Skirt(0xDDBD88, 0.2f), Bracers(0x7A5636),
            ],
        }),
        new(new("Agent")
        {
            Top = 0x272C3A, Trousers = 0x272C3A, Boots = 0x17171B, Belt = 0x17171B, LowShoes = true, Hair = Brown,
            Gear = [Jacket(0x272C3A, 0xF5F5F2, 0x3C4358), Tie(0x2F7FD8), Glasses(0x1C2330)],
        }, HidesHair: false),
        new(new("Arctic")
        {
            Top = 0xEAF1F6, Trousers = 0xBCCAD6, Gloves = 0x3C5068, Boots = 0x3C5068, Belt = 0x3C5068, Hair = Brown,
            Gear =
            [
                Hood(0xEAF1F6, 0xB9A78F), Goggles(0x4FC3F7), Vest(0x8FA6BA), Backpack(0xD3DEE8, 0x2F7FB8), KneePads(0x3C5068),
                .. Skirt(0xEAF1F6, 0.14f),
            ],
        }),
        new(new("Gunslinger")
        {
            Top = 0xE8D9BC, Trousers = 0x3F5F8C, Gloves = 0x8A5A33, Boots = 0x6B4226, Belt = 0x6B4226, Hair = Brown,
            Gear = [Nape(Brown), Stetson(0x8A5A33, 0x3A281C), Moustache(Brown), Poncho(0xD98A32, 0x2C7A78), Holster(0x6B4226)],
        }),
        new(new("Ghillie")
        {
            Top = 0x4C6634, Trousers = 0x445A30, Gloves = 0x35452A, Boots = 0x33301F, Hair = Brown,
            Gear =
            [
                Hood(0x4C6634, 0x3C5229), WarPaint(0x2F3D22), Foliage(Limb.Head, 0x62873C), Foliage(Limb.Chest, 0x62873C),
                Foliage(Limb.UpperArm, 0x62873C), Foliage(Limb.Thigh, 0x587A38),
            ],
        }),
        new(new("Shadow")
        {
            Top = 0x2C2B40, Trousers = 0x242336, Gloves = 0x191824, Boots = 0x191824, Belt = 0x7E57E0, Hair = Brown,
            Gear =
            [
                Balaclava(0x2C2B40), NightSight(0x6CFF8A), Scarf(0x7E57E0), Harness(0x4B4968), Sword(0x191824, 0x7E57E0),
                Bracers(0x4B4968), KneePads(0x4B4968),
            ],
        }),
        new(new("Captain")
        {
            Top = 0x1F3F7A, Trousers = 0xF0EEE6, Gloves = 0xF5F5F2, Boots = 0x1C1C24, Hair = Brown,
            Gear =
            [
                Nape(Brown), Peaked(0xF5F5F2, 0x1F3F7A), Beard(Brown), Jacket(0x1F3F7A, 0xF5F5F2, 0xF2C14E), Epaulettes(), Medals(),
                .. Skirt(0x1F3F7A, 0.2f),
            ],
        }),
        new(new("Vanguard")
        {
            Top = 0x2A303C, Trousers = 0x2A303C, Gloves = 0xF2B632, Boots = 0xDDE4EC, Belt = 0xF2B632,
            Gear =
            [
                Visor(0xE6ECF2, 0x39E1FF), Breastplate(0xE6ECF2, 0x39E1FF), Pauldrons(0xF2B632), Bracers(0xE6ECF2), KneePads(0xF2B632),
                CargoPockets(0xE6ECF2),
            ],
        }),
    ];
}

/*
 * Holds the wardrobe of the common enemies: one array of outfits for each theme, all copied from
 * Thug with some properties replaced. Of hands out the array for a theme, and Cast.Enemy adds all
 * its outfits to a figure but has it wear only the one that the variant selects. Bosses imports
 * the shared reds and Coal from here. The arrays are filled by static initializers, which run from
 * top to bottom, so Thug must stay above them.
 */
using static Scopeward.Authoring.Figures.Clothes;
using static Scopeward.Authoring.Figures.FaceGear;
using static Scopeward.Authoring.Figures.Gear;
using static Scopeward.Authoring.Figures.Hairstyles;
using static Scopeward.Authoring.Figures.Hats;

namespace Scopeward.Authoring.Figures;

/// <summary>The gangs of each theme. Each wears plenty of red above the waist, on dark cloth, to be read at a glance from afar.</summary>
public static class EnemyOutfits
{
    /// <summary>
    /// The three internal shades are also used by Bosses, so changing one recolours gangs and
    /// bosses together. The private ones below serve this class only.
    /// </summary>
    internal const int Red = 0xE5272D;
    internal const int DeepRed = 0xB51D28;
    internal const int Coal = 0x282830;
    private const int Black = 0x201A19;
    private const int Leather = 0x46301F;

    /// <summary>
    /// Top is Red here, so an outfit that leaves Top out is red above the waist by default. One
    /// that replaces it must bring the red back through its gear. Gear is not set here, so each
    /// outfit lists all of its own.
    /// </summary>
    private static readonly Outfit Thug = new("Thug") { Top = Red, Trousers = Coal, Mood = Mood.Fierce, Hair = Black };

    /// <summary>
    /// Hair keeps Thug's Black throughout this gang, which is why the napes and beards use Black as
    /// well. Changing one shade means changing the other.
    /// </summary>
    private static readonly Outfit[] Harbour =
    [
        Thug with { Name = "Docker", Sleeves = Cut.Short, Gear = [Nape(Black), Beanie(Coal), Beard(Black), Harness(Coal)] },
        Thug with
        {
            Name = "Smuggler", Skin = Skins.Olive, Trousers = 0x2C3548, Gear = [Nape(Black), Beanie(Red), Stripes(Coal), Moustache(Black)],
        },
        Thug with
        {
            Name = "Enforcer", Top = Red, LowShoes = true, Skin = Skins.Fair,
            Gear = [Nape(Black), Brimmed(Coal, Red, 0.22f), Jacket(Red, Coal), Tie(0xF0EAE0)],
        },
        Thug with
        {
            Name = "Lookout", Gloves = Coal,
            Gear = [Nape(Black), Cap(Red, Coal), Glasses(Coal), Bandolier(Leather), CargoPockets(0x3A3A45)],
        },
    ];

    /// <summary>
    /// The Rustler is the only enemy whose Top is not red: it is Coal, and his red comes from the
    /// poncho and the hat. Take the poncho away and little red is left on him.
    /// </summary>
    private static readonly Outfit[] Desert =
    [
        Thug with
        {
            Name = "Bandit", Trousers = 0x2F3C55, Boots = Leather,
            Gear = [Nape(Black), Stetson(Coal, Red), Mask(DeepRed), Bandolier(Leather)],
        },
        Thug with
        {
            Name = "Biker", Top = Red, Sleeves = Cut.None, Gloves = Coal, Skin = Skins.Fair,
            Gear = [Nape(0x8A4B22), Bandana(Red), Beard(0x8A4B22, 0.07f), Glasses(Coal), Harness(Coal), Armbands(Red)],
        },
        Thug with
        {
            Name = "Rustler", Top = Coal, Skin = Skins.Olive,
            Gear = [Nape(Black), Stetson(Leather, Red), Poncho(Red, Coal), Moustache(Black)],
        },
        Thug with
        {
            Name = "Raider", Skin = Skins.Brown, Trousers = Leather,
            Gear = [Mohawk(Red), Goggles(0xFFB13B), Pauldrons(Coal), Harness(Coal)],
        },
    ];

    /// <summary>
    /// Every outfit here shortens or drops the sleeves, and two shorten the legs as well. Skin
    /// therefore shows more than in the other gangs, so a change of Skin is easier to see.
    /// </summary>
    private static readonly Outfit[] Island =
    [
        Thug with
        {
            Name = "Pirate", Sleeves = Cut.None, Legs = Cut.Short, Skin = Skins.Olive,
            Gear = [Nape(Black), Bandana(Red), EyePatch(), Stripes(Coal), Goatee(Black)],
        },
        Thug with
        {
            Name = "Guerrilla", Sleeves = Cut.Short, Trousers = 0x39422C, Skin = Skins.Brown,
            Gear = [Nape(Black), Beret(Red), Beard(Black), Bandolier(Leather), CargoPockets(0x4A5538)],
        },
        Thug with
        {
            Name = "Runner", Sleeves = Cut.Short, Legs = Cut.Short, LowShoes = true,
            Gear = [Quiff(Black), Glasses(Coal), Print(Coal), Chain()],
        },
        Thug with
        {
            Name = "Mercenary", Sleeves = Cut.None, Trousers = 0x39422C, Gloves = Coal, Skin = Skins.Dark,
            Gear = [Crop(Black), Headband(Red), Harness(Coal), Armbands(Red)],
        },
    ];

    /// <summary>
    /// All four wear gloves and keep the sleeves and legs that Thug leaves unset. The Sentry's
    /// skirt is spread into the list because Skirt yields several pieces, while the other helpers
    /// give one each.
    /// </summary>
    private static readonly Outfit[] Snow =
    [
        Thug with
        {
            Name = "Sentry", Gloves = Coal, Skin = Skins.Fair,
            Gear = [FurHat(0x4A4340, Red), .. Skirt(DeepRed, 0.24f), Harness(Coal), Moustache(Black)],
        },
        Thug with
        {
            Name = "Tracker", Gloves = Coal, Skin = Skins.Fair,
            Gear = [Hood(Red, 0x6B5E52), Goggles(0xFFB13B), Bandolier(Coal), KneePads(0x4A4E58)],
        },
        Thug with { Name = "Commando", Gloves = Coal, Gear = [Balaclava(Red), Vest(Coal, DeepRed), CargoPockets(0x4A4E58)] },
        Thug with
        {
            Name = "Trooper", Gloves = Coal, Skin = Skins.Fair,
            Gear = [Helmet(0x3E444E, Red), Mask(Coal), Harness(Coal), Backpack(0x3E444E, Red)],
        },
    ];

    /// <summary>
    /// Also the fallback for any theme that Of does not name, so these looks should not depend on
    /// one particular place.
    /// </summary>
    private static readonly Outfit[] City =
    [
        Thug with { Name = "Robber", Gloves = Coal, Gear = [Balaclava(Coal), Harness(Coal), Backpack(Coal, 0x5E9C5A)] },
        Thug with
        {
            Name = "Bodyguard", Top = Red, LowShoes = true, Skin = Skins.Dark,
            Gear = [Glasses(Coal), Goatee(Black), Jacket(Red, Coal), Tie(0xF0EAE0)],
        },
        Thug with
        {
            Name = "Hoodlum", Trousers = 0x2F3C55, Boots = 0xE8E8E8, LowShoes = true, Skin = Skins.Olive,
            Gear = [Hood(Red, DeepRed), Mask(Coal), Chain()],
        },
        Thug with
        {
            Name = "Heavy", Gloves = Coal, Gear = [Helmet(Red, Coal), Goggles(0xFF6A4A), Vest(Coal, Red), Pauldrons(Red), KneePads(Red)],
        },
    ];

    /// <summary>
    /// Returns the stored array itself, not a copy, so callers share it and must only read it. The
    /// caller wraps the variant by the count: 6 in Desert becomes 2, the Rustler. An outfit added
    /// to an array is thus picked up without further changes, though it alters which look a given
    /// variant gets. An empty array would make that wrap divide by zero.
    /// </summary>
    public static IReadOnlyList<Outfit> Of(Theme theme) => theme switch
    {
        Theme.Harbour => Harbour,
        Theme.Desert => Desert,
        Theme.Island => Island,
        Theme.Snow => Snow,
        _ => City,
    };
}

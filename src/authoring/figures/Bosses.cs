/*
 * Lists the boss characters as data: each entry pairs an outfit with one of three physiques. The
 * outfits are copies of Chief with some properties replaced, and their gear comes from the helper
 * methods imported above. Cast.Boss picks an entry by index, builds a figure with its physique,
 * dresses it and arms it with the weapon that has the same index. Red, DeepRed and Coal come from
 * EnemyOutfits, so a change there recolours the bosses along with the gangs.
 */
using static Scopeward.Authoring.Figures.Clothes;
using static Scopeward.Authoring.Figures.EnemyOutfits;
using static Scopeward.Authoring.Figures.FaceGear;
using static Scopeward.Authoring.Figures.Gear;
using static Scopeward.Authoring.Figures.Hairstyles;
using static Scopeward.Authoring.Figures.Hats;

namespace Scopeward.Authoring.Figures;

/// <summary>The sixteen bosses, in the order in which the player meets them.</summary>
public static class Bosses
{
    /// <summary>
    /// Black and Leather repeat the values of private constants in EnemyOutfits, which cannot be
    /// reached from here. To keep bosses and gangs alike, change both places.
    /// </summary>
    private const int Black = 0x201A19;
    private const int Grey = 0xCFCFD2;
    /// <summary>
    /// An outfit's Hair is set apart from the colours handed to its gear, so Redbeard names this
    /// shade for his hair, nape and beard alike. Recolouring only one of them would leave the
    /// others behind.
    /// </summary>
    private const int Ginger = 0xB9501E;
    private const int Gold = 0xF2C14E;
    private const int Ivory = 0xF2EBDC;
    private const int Leather = 0x46301F;
    private const int Steel = 0x59616E;

    /// <summary>
    /// The three physiques differ little in their first number, 1.22 to 1.25, and mostly in the
    /// second, which goes from 0.9 for Lithe to 1.2 for Broad. Cast also takes the scale of the
    /// boss's weapon from the physique, so a change here resizes what he holds.
    /// </summary>
    private static readonly Physique Tall = new(1.25f, 1.05f);
    private static readonly Physique Broad = new(1.23f, 1.2f);
    private static readonly Physique Lithe = new(1.22f, 0.9f);

    /// <summary>
    /// The common base. A with expression copies it and replaces only what it names, so The Ronin,
    /// who sets no Top or Trousers, wears Red over Coal. A change here shows on each boss that does
    /// not override the property; Mood, for instance, is replaced by The Showman alone.
    /// </summary>
    private static readonly Outfit Chief = new("Chief") { Top = Red, Trousers = Coal, Mood = Mood.Fierce, Hair = Black };

    /// <summary>
    /// The position in this list is the boss's identity. Cast.Boss wraps its index by the count, so
    /// with sixteen entries 16 gives The Don again and -1 gives The Overlord, and it passes the
    /// same wrapped number to EnemyWeapons.OfBoss. Moving or inserting an entry therefore shifts
    /// which weapon goes with whom. The list is built once, by a static initializer that reads
    /// Chief and the physiques, so it must stay below them. Skirt yields several pieces of gear,
    /// hence the spread dots before it.
    /// </summary>
    public static IReadOnlyList<Person> All { get; } =
    [
        new(Chief with
        {
            Name = "The Don", Top = Coal, LowShoes = true,
            Gear =
            [
                Nape(Grey), Brimmed(Coal, Red, 0.25f, 0.15f), Moustache(Grey), Cigar(), Jacket(Coal, Red, Red), Tie(Gold), Cape(Red),
                FurCollar(Ivory),
            ],
        }, Broad),
        new(Chief with
        {
            Name = "The Outlaw", Top = Coal, Gloves = Leather, Boots = Leather, Skin = Skins.Olive,
            Gear = [Nape(Black), Stetson(Coal, Gold), Moustache(Black), Goatee(Black), Scar(), Poncho(Red, Gold), Holster(Leather)],
        }, Tall),
        new(Chief with
        {
            Name = "Redbeard", Top = Red, Hair = Ginger, Skin = Skins.Fair,
            Gear = [Nape(Ginger), Tricorn(Coal), Beard(Ginger, 0.11f), EyePatch(), Jacket(Red, Ivory, Gold), .. Skirt(Red), Epaulettes()],
        }, Broad),
        new(Chief with
        {
            Name = "The Bear", Top = DeepRed, Gloves = Coal, Skin = Skins.Fair,
            Gear = [FurHat(0x4A3A30, Red), Beard(Black, 0.08f), FurCollar(0x6B5544), Bandolier(Leather), .. Skirt(DeepRed, 0.34f)],
        }, Broad),
        new(Chief with
        {
            Name = "The Contessa", Gloves = Coal, Sleeves = Cut.None, Skin = Skins.Fair,
            Gear = [Bob(Black), Brimmed(Red, Coal, 0.33f, 0.1f), .. Skirt(Red, 0.42f), FurCollar(Coal), Chain(), Bracers(Coal)],
        }, Lithe),
        new(Chief with
        {
            Name = "Roadhog", Sleeves = Cut.None, Gloves = Coal, Hair = Ginger,
            Gear =
            [
                Mohawk(Red), Goggles(0xFFB13B), Beard(Ginger, 0.05f), Belly(Red), Pauldrons(Steel, spiked: true), Bracers(Steel),
                KneePads(Steel),
            ],
        }, Broad),
        new(Chief with
        {
            Name = "The Generalissimo", Top = Red, Trousers = Ivory, Gloves = Ivory, Skin = Skins.Brown,
            Gear =
            [
                Nape(Black), Peaked(Red, Gold), Glasses(Coal), Moustache(Black), Cigar(), Jacket(Red, Coal, Gold), Medals(), Epaulettes(),
            ],
        }, Tall),
        new(Chief with
        {
            Name = "The Chemist", Top = 0xE8B822, Trousers = 0xE8B822, Gloves = Red, Boots = Red,
            Gear = [Hood(Red, Coal), Goggles(0x8CFF5A), Respirator(Coal, Red), Tanks(Red), Armbands(Red), Vest(Red, Coal)],
        }, Tall),
        new(Chief with
        {
            Name = "The Kingpin", Top = Red, Trousers = Red, Boots = Ivory, LowShoes = true, Skin = Skins.Dark,
            Gear = [Coronet(Red), Glasses(0x5A2A6A), Beard(Black), Jacket(Red, Coal, Gold), Chain(), FurCollar(Ivory)],
        }, Broad),
        new(Chief with
        {
            Name = "The Ronin", Gloves = Coal, Belt = Gold,
            Gear =
            [
                Ponytail(Black), Headband(Ivory), Mask(Red), Sword(Coal, Gold), Pauldrons(Coal), Harness(Coal), .. Skirt(Coal, 0.26f),
                Bracers(Gold),
            ],
        }, Tall),
        new(Chief with
        {
            Name = "The Juggernaut", Top = Coal, Gloves = Red, Boots = Steel,
            Gear = [Visor(Steel, 0xFF4A2A), Breastplate(Red, 0xFFC13B), Pauldrons(Red, spiked: true), Bracers(Steel), KneePads(Red)],
        }, Broad),
        new(Chief with
        {
            Name = "The Director", Top = Ivory, Trousers = Ivory, Gloves = Red, LowShoes = true, Hair = Grey, Skin = Skins.Fair,
            Gear = [Quiff(Grey), EyePatch(), Goatee(Grey), Jacket(Ivory, Red, Red), Tie(Coal), Cape(Red), Epaulettes()],
        }, Tall),
        new(Chief with
        {
            Name = "The Viking", Sleeves = Cut.None, Hair = 0xD9A441, Skin = Skins.Fair, Boots = Leather,
            Gear =
            [
                Helmet(Steel, Red), Horns(Ivory), Beard(0xD9A441, 0.13f), WarPaint(Red), FurCollar(0x8A7560), Bracers(Leather),
                Cape(DeepRed),
            ],
        }, Broad),
        new(Chief with
        {
            Name = "The Widow", Gloves = Coal, Belt = Red, Skin = Skins.Brown, Hair = Ivory,
            Gear = [Bob(Ivory), Beret(Red), Vest(Coal, DeepRed), Scarf(Ivory), KneePads(Red), Holster(DeepRed)],
        }, Lithe),
        new(Chief with
        {
            Name = "The Showman", Top = Red, Gloves = Ivory, Skin = 0xEFE6E0, Mood = Mood.Cheerful,
            Gear =
            [
                Nape(0x3FA35A), Brimmed(Coal, Red, 0.22f, 0.3f), WarPaint(Red), Moustache(Black), Jacket(Red, Ivory, Coal), Tie(Gold),
                .. Skirt(Red, 0.22f),
            ],
        }, Tall),
        new(Chief with
        {
            Name = "The Overlord", Top = DeepRed, Gloves = Gold, Belt = Gold,
            Gear =
            [
                Visor(Coal, Red), Horns(Gold), Breastplate(Coal, Red), Pauldrons(Gold, spiked: true), Cape(Red), KneePads(Gold),
                Bracers(Coal),
            ],
        }, Broad),
    ];
}

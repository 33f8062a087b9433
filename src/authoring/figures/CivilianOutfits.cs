/*
 * Defines the bystanders of each theme as pairs of outfit and physique. Casual is the base look
 * and Winter a warmer copy of it; the people are copies of one or the other, wrapped by Man or
 * Woman, which supply the body. Of returns the people of a theme, and Cast.Civilian picks one by
 * its wrapped variant. Static initializers run in the order written, so both base outfits must
 * stay above the people made from them.
 */
using static Scopeward.Authoring.Figures.Clothes;
using static Scopeward.Authoring.Figures.FaceGear;
using static Scopeward.Authoring.Figures.Hairstyles;
using static Scopeward.Authoring.Figures.Hats;

namespace Scopeward.Authoring.Figures;

/// <summary>Somebody in particular: a look and the body that wears it.</summary>
public sealed record Person(Outfit Outfit, Physique Physique);

/// <summary>Bystanders, all in pale colours and with no red on them.</summary>
public static class CivilianOutfits
{
    private const int White = 0xF8F6F0;
    private const int Cream = 0xEFE3C6;
    private const int Sky = 0xA9D8F5;
    private const int Mint = 0xB2EBD0;
    private const int Lemon = 0xFBEE9E;
    private const int Lilac = 0xD5C6F2;
    private const int Denim = 0x9DB8D9;
    private const int Blond = 0xE2B85C;
    private const int Chestnut = 0x7A4A2A;
    private const int Dark = 0x30241F;

    private static readonly Outfit Casual = new("Casual")
    {
        Top = White,
        Trousers = Cream,
        Boots = White,
        Belt = 0xC9B48E,
        Sleeves = Cut.Short,
        LowShoes = true,
        Mood = Mood.Cheerful,
    };

    /// <summary>
    /// Keeps Casual's cream trousers, belt and cheerful mood, so a change to those reaches the snow
    /// people too. It has no link to the Winter class of the snow scenery.
    /// </summary>
    private static readonly Outfit Winter = Casual with { Sleeves = Cut.Long, LowShoes = false, Boots = 0xB79F80, Skin = Skins.Fair };

    private static readonly Person Tourist = Man(Casual with
    {
        Name = "Tourist",
        Top = Sky,
        Legs = Cut.Short,
        Skin = Skins.Fair,
        Gear = [Nape(Chestnut), Brimmed(Cream, Sky, 0.21f, 0.1f), Print(White)],
    });

    /// <summary>
    /// With Legs set to None, a skirt covers the hips instead of trousers. Trousers has the skirt's
    /// colour, so recolour the two together. She appears in each theme but Snow.
    /// </summary>
    private static readonly Person Stroller = Woman(Casual with
    {
        Name = "Stroller",
        Top = Lemon,
        Trousers = Lemon,
        Belt = White,
        Legs = Cut.None,
        Sleeves = Cut.None,
        Gear = [Bob(Chestnut), .. Skirt(Lemon, 0.38f)],
    });

    /// <summary>
    /// Hair and the ponytail are coloured separately, here in two different shades.
    /// </summary>
    private static readonly Person Student = Woman(Casual with
    {
        Name = "Student",
        Top = Mint,
        Trousers = Denim,
        Skin = Skins.Fair,
        Hair = Chestnut,
        Gear = [Ponytail(Blond)],
    });

    private static readonly Person Pensioner = Man(Casual with
    {
        Name = "Pensioner",
        Sleeves = Cut.Long,
        Hair = 0xC8C8C8,
        Gear = [Nape(0xDADADA), Cap(Cream), Moustache(0xE8E8E8), Belly(White)],
    });

    private static readonly Person Dancer = Man(Casual with
    {
        Name = "Dancer",
        Top = Lilac,
        Trousers = White,
        Skin = Skins.Brown,
        Gear = [Afro(Dark)],
    });

    /// <summary>
    /// Top is not set, so it stays Casual's White, while trousers, belt and skirt share Sky.
    /// </summary>
    private static readonly Person Sunbather = Woman(Casual with
    {
        Name = "Sunbather",
        Trousers = Sky,
        Belt = Sky,
        Legs = Cut.None,
        Sleeves = Cut.None,
        Skin = Skins.Olive,
        Gear = [Bob(Dark), Brimmed(Lemon, White, 0.3f, 0.1f), Glasses(0x4A5A70), .. Skirt(Sky, 0.26f)],
    });

    private static readonly Person Rancher = Man(Casual with
    {
        Name = "Rancher",
        Trousers = Denim,
        Sleeves = Cut.Long,
        Gear = [Nape(Blond), Stetson(Cream, Sky), Scarf(Sky)],
    });

    private static readonly Person Clerk = Man(Casual with
    {
        Name = "Clerk",
        Sleeves = Cut.Long,
        Trousers = 0xC5CCD6,
        Skin = Skins.Dark,
        Gear = [Crop(Dark), Tie(0x7FB8E8)],
    });

    /// <summary>
    /// These four are used by the Snow theme alone, so they have no fields of their own.
    /// </summary>
    private static readonly Person[] Wintry =
    [
        Man(Winter with
        {
            Name = "Scientist", Top = White, Gear = [Quiff(0xDADADA), Glasses(0x8FB5CC), Jacket(White, Sky), .. Skirt(White, 0.34f)],
        }),
        Woman(Winter with
        {
            Name = "Skier", Top = Mint, Trousers = White, Gloves = White, Gear = [Bob(Blond), Beanie(Lemon), Scarf(Lemon)],
        }),
        Man(Winter with { Name = "Mechanic", Top = Lemon, Trousers = Denim, Gear = [Nape(Chestnut), Beanie(Sky), Beard(Chestnut)] }),
        Woman(Winter with { Name = "Villager", Top = Lilac, Gloves = Cream, Gear = [Hood(Lilac, White), .. Skirt(Lilac)] }),
    ];

    /// <summary>
    /// The order decides who a variant becomes: 5 in Harbour wraps to 1, the Stroller. Lists may
    /// differ in length, since the caller wraps by their count, but none may be empty. A theme
    /// without a case of its own gets the last list.
    /// </summary>
    public static IReadOnlyList<Person> Of(Theme theme) => theme switch
    {
        Theme.Harbour => [Tourist, Stroller, Pensioner, Student],
        Theme.Desert => [Rancher, Student, Pensioner, Stroller],
        Theme.Island => [Sunbather, Tourist, Stroller, Dancer],
        Theme.Snow => Wintry,
        _ => [Clerk, Student, Dancer, Stroller],
    };

    /// <summary>
    /// The one place that sets the men's build, slightly under 1 in both numbers where the bosses'
    /// first is above 1.2.
    /// </summary>
    private static Person Man(Outfit outfit) => new(outfit, new(0.98f, 0.96f));

    private static Person Woman(Outfit outfit) => new(outfit, Physique.Slight);
}

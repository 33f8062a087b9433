using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Figures;

/// <summary>Something worn on one kind of limb, drawn in that limb's space on the standard figure.</summary>
public sealed record Garment(Limb Limb, Action<MeshBuilder> Draw);

/// <summary>How much of an arm or a leg the cloth covers.</summary>
public enum Cut
{
    Long,
    Short,
    None,
}

/// <summary>The set of brows and mouth.</summary>
public enum Mood
{
    Steady,
    Fierce,
    Cheerful,
}

/// <summary>A person's whole look: the colours of body and plain clothes, and everything worn over them.</summary>
public sealed record Outfit(string Name)
{
    public required Paint Top { get; init; }
    public required Paint Trousers { get; init; }
    public Paint Skin { get; init; } = Skins.Tan;

    /// <summary>Also the colour of the brows.</summary>
    public Paint Hair { get; init; } = 0x33261F;
    public Paint Boots { get; init; } = 0x2E2A2B;
    public Paint Belt { get; init; } = 0x3A2E28;
    public Paint? Gloves { get; init; }
    public Cut Sleeves { get; init; }
    public Cut Legs { get; init; }

    /// <summary>Shoes instead of boots.</summary>
    public bool LowShoes { get; init; }
    public Mood Mood { get; init; }
    public IReadOnlyList<Garment> Gear { get; init; } = [];
}

/// <summary>Skin tones.</summary>
public static class Skins
{
    public const int Fair = 0xECB894;
    public const int Tan = 0xDDA076;
    public const int Olive = 0xC98E62;
    public const int Brown = 0x9A6442;
    public const int Dark = 0x74482F;
}

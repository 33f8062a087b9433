using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments;

/// <summary>
/// How a building is covered. <see cref="Flat"/> is walkable and has a low parapet; <see cref="None"/> is a bare walkable top.
/// </summary>
public enum RoofKind { Hip, Gable, Flat, None }

/// <summary>What the ground floor of a building's front shows to the street.</summary>
public enum Frontage { Door, Shop, Garage, Windows }

/// <summary>Everything about a building but its plot and height. Start from one and vary it with <c>with</c>.</summary>
public sealed record BuildingStyle(Paint Wall)
{
    public Paint Trim { get; init; } = 0xF7EEDC;
    public Paint Glass { get; init; } = Paint.Gradient(0x27384C, 0x5E86A6);
    public Paint Door { get; init; } = 0x7A4B2C;

    /// <summary>The ground floor's own colour, when it differs from the wall's.</summary>
    public Paint? Base { get; init; }

    public Paint? Shutters { get; init; }
    public float Storey { get; init; } = 3.2f;

    /// <summary>The width of wall that each window takes.</summary>
    public float Bay { get; init; } = 2.6f;

    /// <summary>Zero for blind walls. A window nearly as wide as its bay makes a glass front.</summary>
    public Vector2 Window { get; init; } = new(0.9f, 1.5f);

    /// <summary>Round heads on the front's windows.</summary>
    public bool Arched { get; init; }

    public bool ArchedDoors { get; init; }

    /// <summary>The height of the boards or courses that stripe the walls; 0 for plaster.</summary>
    public float Siding { get; init; }

    /// <summary>A moulding between the storeys.</summary>
    public bool Bands { get; init; }

    /// <summary>Dressed stones up the corners.</summary>
    public bool Quoins { get; init; }

    /// <summary>The share of the front's upper windows that open on a small balcony.</summary>
    public float Balconies { get; init; }

    /// <summary>The share of the front's windows with a flower box.</summary>
    public float Flowers { get; init; }

    public Frontage Frontage { get; init; }

    /// <summary>The colour that is striped with white over a shop.</summary>
    public Paint? Awning { get; init; }

    public string? Sign { get; init; }
    public Paint SignBoard { get; init; } = 0x24463F;
    public Paint SignLetters { get; init; } = 0xFBE9B7;
    public RoofKind Roof { get; init; }
    public Paint RoofPaint { get; init; } = 0xC65F3A;

    /// <summary>Rise over run of a pitched roof.</summary>
    public float Pitch { get; init; } = 0.42f;

    /// <summary>The sides of a flat roof that have a parapet. Leave open those where a ladder or a bridge arrives.</summary>
    public Sides Parapet { get; init; } = Sides.All;

    public Surface Deck { get; init; } = Surface.Concrete;
}

using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.City;

/// <summary>What tops a tower. <see cref="None"/> leaves a bare roof that can be walked on.</summary>
public enum Crown { Plant, Steps, Spire, Slant, None }

/// <summary>The skin of a tower: panes of glass in a frame. Start from one and vary it with <c>with</c>.</summary>
public sealed record TowerStyle(Paint Glass, Paint Frame)
{
    public static TowerStyle Azure { get; } = new(0x3F8FD6, 0xDCE8F0) { Crown = Crown.Slant };
    public static TowerStyle Jade { get; } = new(0x2FA3A0, 0x2B5560) { Pier = 0.12f };
    public static TowerStyle Midnight { get; } = new(0x35558F, 0x27324A) { Crown = Crown.Spire, Pier = 0.3f };
    public static TowerStyle Ribbon { get; } = new(0x4A7FAE, 0xF1EEE6) { Spandrel = 1.5f, Pier = 0 };
    public static TowerStyle Deco { get; } = new(0x476A8C, 0xE2CBA2) { Spandrel = 1.1f, Pier = 1.1f, Crown = Crown.Steps };
    public static TowerStyle Copper { get; } = new(0x55799A, 0xB9795A) { Spandrel = 1.4f, Pier = 0.9f };

    public static IReadOnlyList<TowerStyle> All { get; } = [Azure, Jade, Midnight, Ribbon, Deco, Copper];

    public float Storey { get; init; } = 3.6f;
    public float Bay { get; init; } = 2.5f;

    /// <summary>The height of the band of frame under each storey's glass.</summary>
    public float Spandrel { get; init; } = 0.35f;

    /// <summary>The width of the uprights between the bays; 0 for ribbon windows.</summary>
    public float Pier { get; init; } = 0.16f;

    public Crown Crown { get; init; }

    /// <summary>Written over the entrance.</summary>
    public string? Name { get; init; }
}

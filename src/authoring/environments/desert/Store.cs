using Scopeward.Authoring.Kit;

namespace Scopeward.Authoring.Environments.Desert;

/// <summary>The outline of a false front.</summary>
public enum Crest { Square, Stepped, Peaked, Round }

/// <summary>A timber building of a frontier street. One of two storeys has a balcony over its porch.</summary>
public sealed record Store(string Name, float Width, Paint Boards, Crest Crest = Crest.Square, int Storeys = 1)
{
    public Paint Trim { get; init; } = 0xFBF1DA;
    public Paint Accent { get; init; } = 0x5A3A26;
    public Frontage Frontage { get; init; } = Frontage.Shop;
}

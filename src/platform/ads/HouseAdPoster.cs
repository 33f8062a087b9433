using Scopeward.Engine.UI;

namespace Scopeward.Platform.Ads;

/// <summary>The face of an ad of any format: all the house ads laid over one another, of which one shows.</summary>
public sealed class HouseAdPoster : UiComponent
{
    public required IReadOnlyList<SceneObject> Creatives { get; init; }

    /// <summary>What shows wherever the creative does not reach.</summary>
    public required Image Ground { get; init; }

    public required Button Surface { get; init; }

    internal void ShowCreative(int number)
    {
        for (var i = 0; i < Creatives.Count; i++)
            Creatives[i].Active = i == number % Creatives.Count;
    }
}

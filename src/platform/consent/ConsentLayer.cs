using Scopeward.Engine.UI;

namespace Scopeward.Platform.Consent;

/// <summary>One layer of the consent platform. The first has <see cref="Details"/>; the second has the switches and the rest.</summary>
public sealed class ConsentLayer : Component
{
    public required Button AcceptAll { get; init; }
    public required Button DenyAll { get; init; }
    public Button? Details { get; init; }
    public Button? Save { get; init; }
    public Button? Close { get; init; }

    /// <summary>By the template id of the service.</summary>
    public IReadOnlyDictionary<string, Toggle> Switches { get; init; } = new Dictionary<string, Toggle>();

    /// <summary>Makes a button, if the layer has it, take the layer away and then act.</summary>
    internal void LeaveBy(Button? button, Action action) => button?.Clicked += () =>
    {
        Object.Hide();
        Object.Destroy();
        action();
    };
}

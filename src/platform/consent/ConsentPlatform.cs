namespace Scopeward.Platform.Consent;

/// <summary>
/// The consent-management stand-in (section "consent"). It asks only in the European Economic Area and remembers the answer.
/// Dismissal callbacks arrive on another thread.
/// </summary>
public sealed class ConsentPlatform() : StandIn("consent")
{
    public const string SecondLayerTemplate = "Platform/ConsentSecondLayer";

    private readonly StoredState<Dictionary<string, bool>> _choices = new("platform.consent");

    public static ConsentPlatform Default => App.Current.Shared<ConsentPlatform>();

    /// <summary>The template ids of the services that the player can switch.</summary>
    public static IReadOnlyList<string> Services { get; } = ["ads", "analytics", "attribution"];

    public static string FirstLayerTemplate(ConsentLayout layout) => $"Platform/ConsentFirstLayer{layout}";

    /// <summary>Calls exactly one of the two, on the main thread.</summary>
    /// <param name="onReady">Told whether consent must be collected.</param>
    public void Initialize(Action<bool> onReady, Action<string> onError) => Answer(() =>
    {
        if (Fails)
            onError("The consent platform could not be reached.");
        else
            onReady(Regions.IsEea(PlatformSettings.Current.Region) && _choices.Load() is null);
    });

    public void ShowFirstLayer(ConsentLayout layout, Action<ConsentResponse?> onDismiss)
    {
        var layer = ShowLayer(FirstLayerTemplate(Enum.IsDefined(layout) ? layout : ConsentLayout.Undefined), onDismiss);
        layer.LeaveBy(layer.Details, () => ShowSwitches(onDismiss, onClose: () => ShowFirstLayer(layout, onDismiss)));
    }

    public void ShowSecondLayer(bool showCloseButton, Action<ConsentResponse?> onDismiss) =>
        ShowSwitches(onDismiss, showCloseButton ? () => Dismiss(Interaction.NoInteraction, IsGranted, onDismiss) : null);

    private bool IsGranted(string service) => _choices.Load()?.GetValueOrDefault(service) ?? false;

    private void ShowSwitches(Action<ConsentResponse?> onDismiss, Action? onClose)
    {
        var layer = ShowLayer(SecondLayerTemplate, onDismiss);
        foreach (var (service, toggle) in layer.Switches)
            toggle.IsOn = IsGranted(service);
        layer.LeaveBy(layer.Save, () =>
        {
            // Saving with every switch the same way says what the two big buttons say, and is reported as that.
            var granted = Services.Count(service => layer.Switches[service].IsOn);
            var interaction = granted == 0 ? Interaction.DenyAll : granted == Services.Count ? Interaction.AcceptAll : Interaction.Granular;
            Dismiss(interaction, service => layer.Switches[service].IsOn, onDismiss);
        });
        layer.Close?.Object.Active = onClose is not null;
        layer.LeaveBy(layer.Close, () => onClose?.Invoke());
    }

    private ConsentLayer ShowLayer(string template, Action<ConsentResponse?> onDismiss)
    {
        var layer = Show<ConsentLayer>(template);
        layer.LeaveBy(layer.AcceptAll, () => Dismiss(Interaction.AcceptAll, _ => true, onDismiss));
        layer.LeaveBy(layer.DenyAll, () => Dismiss(Interaction.DenyAll, _ => false, onDismiss));
        return layer;
    }

    private void Dismiss(Interaction interaction, Func<string, bool> isGranted, Action<ConsentResponse?> onDismiss)
    {
        var choices = Services.ToDictionary(service => service, isGranted);
        if (interaction != Interaction.NoInteraction)
            _choices.Save(choices);
        var response = new ConsentResponse(interaction, [.. choices.Select(choice => new ServiceConsent(choice.Key, choice.Value))]);
        OffThread(() => onDismiss(response));
    }
}

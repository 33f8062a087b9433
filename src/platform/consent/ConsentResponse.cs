namespace Scopeward.Platform.Consent;

/// <summary>Where the first layer stands in the window.</summary>
public enum ConsentLayout { Undefined, Full, Sheet, BottomPopup, CentredPopup }

/// <summary>How the player left a layer.</summary>
public enum Interaction { AcceptAll, DenyAll, Granular, NoInteraction }

/// <summary>The player's choice for one service.</summary>
public readonly record struct ServiceConsent(string TemplateId, bool Status);

/// <summary>The outcome of a layer.</summary>
public sealed record ConsentResponse(Interaction Interaction, IReadOnlyList<ServiceConsent> Consents)
{
    public override string ToString() =>
        $"{Interaction} ({string.Join(", ", Consents.Select(each => $"{each.TemplateId}: {each.Status}"))})";
}

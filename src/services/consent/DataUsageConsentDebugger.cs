/*
 * Shows the consent module's present state and offers a button for each answer. The views read the
 * manager's static properties through lambdas, and the buttons go through SetUserConsent, so they
 * change the stored answer itself.
 */
using static TarnwickGames.DataUsageConsent.DataUsageConsentManager;

namespace TarnwickGames.DataUsageConsent;

/// <summary>The debug page of the consent module.</summary>
public sealed class DataUsageConsentDebugger : ModuleDebugger<DataUsageConsentDebugger, DataUsageConsentManager, DataUsageConsentConfig>
{
    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        AddRequiredView(nameof(UserConsent), () => UserConsent.ToString());
        AddRequiredView(nameof(UserAdTracking), () => UserAdTracking.ToString());
        AddRequiredView(nameof(IsGDPRRequired), () => IsGDPRRequired);
        AddRequiredView(nameof(IsCCPARequired), () => IsCCPARequired);
        AddRequiredView(nameof(GDPRFailure), () => GDPRFailure);
    }

    protected override void InitializeOptionalParameters()
    {
        // Unknown is offered too: with it stored, RunRegularCycle opens the game's prompt again
        // instead of ending at once.
        foreach (var answer in (UserResponse[])[UserResponse.Yes, UserResponse.No, UserResponse.Unknown])
            AddOptionalButton($"SetUserConsentTo{answer}", () => SetUserConsent(answer));
    }
}

/*
 * Finds a profile by name and applies its general level, then its exceptions, through the registry
 * that all setters share.
 */
namespace Scopeward.Quality;

/// <summary>Applies named profiles on request.</summary>
public sealed class ManuelSettingManager : Setter
{
    public ManualQualtyProfile[] profiles = [];

    public void SetProfile(string profileName)
    {
        // When the setter is off or the name is unknown, the error is logged and no level changes.
        if (!isEnabled)
            App.Log.Error("Mauel setting manager is offline.");
        else if (FindProfile(profileName) is { } profile)
            Apply(profile.generalQualty, profile.systemSettings);
        else
            App.Log.Error("No Profile Found : " + profileName);
    }

    /// <summary>
    /// The match is exact, including case; of profiles with equal names the first wins.
    /// </summary>
    public ManualQualtyProfile? FindProfile(string profileName) => Array.Find(profiles, profile => profile.profileName == profileName);
}

public sealed record ManualQualtyProfile(string profileName, QualtySetting generalQualty, params ProfileSystemSetting[] systemSettings);

public sealed record ProfileSystemSetting(string settingName, QualtySetting qualty) : SettingBaseQualty(settingName, qualty);

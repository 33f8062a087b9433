/*
 * Gives the volumes listed for the current quality level their profiles.
 */
using Scopeward.Engine.Rendering;

namespace Scopeward.Quality;

/// <summary>Which grade each post-processing volume uses.</summary>
public sealed class PostProcessingSetting() : TableSetting<PostProcessingSettingData>("PostProcessingSetting")
{
    public override void ApplySetting(PostProcessingSettingData row)
    {
        // If a volume is listed twice, the later pair stands.
        foreach (var pair in row.settings)
            pair.volume.Profile = pair.profile;
    }

    /// <summary>
    /// One row has to list all the volumes of its level, since later rows are not reached.
    /// </summary>
    protected override bool IsFinal(PostProcessingSettingData row) => true;
}

public sealed record PostProcessingSettingData(QualtySetting qualty, params VolumeSettingPair[] settings) : SettingRow(qualty);

public sealed record VolumeSettingPair(PostProfile profile, PostVolume volume);

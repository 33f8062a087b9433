/*
 * Copies the detail bias and the maximum detail level of the current quality level into the
 * renderer.
 */
using Scopeward.Engine.Rendering;

namespace Scopeward.Quality;

/// <summary>How much small detail is drawn.</summary>
public sealed class LODSetting() : TableSetting<LODSettingData>("LODSetting")
{
    public override void ApplySetting(LODSettingData row) =>
        (Graphics.Current.DetailBias, Graphics.Current.MaxDetailLevel) = (row.lodBios, row.maxLoadLevel);

    /// <summary>
    /// The first matching row settles the level; further rows for it are passed over.
    /// </summary>
    protected override bool IsFinal(LODSettingData row) => true;
}

public sealed record LODSettingData(QualtySetting qualty, float lodBios, int maxLoadLevel) : SettingRow(qualty);

/*
 * Writes the matching rows of the current quality level into the renderer's distance fog. The base
 * class picks the rows; this type decides whether later ones still count.
 */
using Scopeward.Engine.Rendering;

namespace Scopeward.Quality;

/// <summary>Fog laid over the scene's own, to hide where the view ends.</summary>
public sealed class FogSetting() : TableSetting<FogSettingDatas>("FogSetting")
{
    public override void ApplySetting(FogSettingDatas row)
    {
        var fog = Graphics.Current.DistanceFog;
        fog.Enabled = row.fogEnabled;
        if (!row.fogEnabled)
            return;
        (fog.Color, fog.Mode) = (row.fogColor, row.fogMode);
        if (row.fogMode == FogMode.Linear)
            (fog.Start, fog.End) = (row.start, row.end);
        else
            fog.Density = row.density;
    }

    /// <summary>
    /// A row without fog ends the pass, so no later row for the level can switch it on again.
    /// </summary>
    protected override bool IsFinal(FogSettingDatas row) => !row.fogEnabled;
}

public sealed record FogSettingDatas(
    QualtySetting qualty, bool fogEnabled, FogMode fogMode = FogMode.Linear, Color? fogColor = null, float start = 0, float end =
        0, float density = 0)
    : SettingRow(qualty);

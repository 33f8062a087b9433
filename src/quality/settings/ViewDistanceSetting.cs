/*
 * Sets the far clip distance of the cameras listed for the current quality level.
 */
using Scopeward.Engine.Rendering;

namespace Scopeward.Quality;

/// <summary>The cameras' far clip distances.</summary>
public sealed class ViewDistanceSetting() : TableSetting<ViewDistanceSettingData>("ViewDistanceSetting")
{
    /// <summary>
    /// Runs for each matching row, so a level may spread its cameras over several; for a repeated
    /// camera the last distance stands.
    /// </summary>
    public override void ApplySetting(ViewDistanceSettingData row)
    {
        foreach (var pair in row.settings)
            pair.camera.FarClip = pair.distance;
    }
}

public sealed record ViewDistanceSettingData(QualtySetting qualty, params CameraViewDistance[] settings) : SettingRow(qualty);

public sealed record CameraViewDistance(Camera camera, float distance);

/*
 * Hands the draw distances of a quality level, one for each layer, to the camera in its row.
 */
using Scopeward.Engine.Rendering;

namespace Scopeward.Quality;

/// <summary>How far a camera draws each layer.</summary>
public sealed class LayerCullingSetting() : TableSetting<LayerCullingSettingData>("LayerCullingSetting")
{
    public override void ApplySetting(LayerCullingSettingData row)
    {
        if (row.setting.Length == Camera.LayerCount)
            row.camera.SetCullDistances(row.setting);
        else
            App.Log.Error("Layer culling array must be sized 32.");
    }

    /// <summary>
    /// Ends the pass after one row, even one refused for its length, so a level configures a single
    /// camera.
    /// </summary>
    protected override bool IsFinal(LayerCullingSettingData row) => true;
}

public sealed record LayerCullingSettingData(QualtySetting qualty, Camera camera, float[] setting) : SettingRow(qualty);

/*
 * Selects the pipeline preset of the current quality level. The pass doesn't stop at the first
 * match, so with several rows for a level the last one stands.
 */
using Scopeward.Engine.Rendering;

namespace Scopeward.Quality;

/// <summary>The renderer's preset, which decides what shadows may cost.</summary>
public sealed class RenderPipelineAssetSetting() : TableSetting<RenderPipelineAssetSettingData>("UrpAssetSetting")
{
    public override void ApplySetting(RenderPipelineAssetSettingData row) => Graphics.Current.Pipeline = row.setting;
}

public sealed record RenderPipelineAssetSettingData(QualtySetting qualty, PipelinePreset setting) : SettingRow(qualty);

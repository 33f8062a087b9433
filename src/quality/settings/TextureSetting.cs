/*
 * Sets texture filtering and the sample count from the rows of the current quality level, applied
 * in table order.
 */
using Scopeward.Engine.Rendering;

namespace Scopeward.Quality;

/// <summary>Texture filtering and anti-aliasing.</summary>
public sealed class TextureSetting() : TableSetting<TextureSettingData>("TextureSetting")
{
    public override void ApplySetting(TextureSettingData row)
    {
        var graphics = Graphics.Current;
        graphics.Filtering = row.anisotropicFiltering;
        // The enum's own numbers are not sample counts: _8 has the value 3 but must give 8. An
        // undefined value keeps the present count.
        graphics.AntiAliasing = row.MSAA switch
        {
            MSAAValue._0 => 0,
            MSAAValue._2 => 2,
            MSAAValue._4 => 4,
            MSAAValue._8 => 8,
            _ => graphics.AntiAliasing,
        };
    }
}

public sealed record TextureSettingData(QualtySetting qualty, TextureFiltering anisotropicFiltering, MSAAValue MSAA) : SettingRow(qualty);

/// <summary>Samples for each pixel.</summary>
public enum MSAAValue
{
    _0,
    _2,
    _4,
    _8,
}

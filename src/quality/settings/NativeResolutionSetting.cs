using Scopeward.Engine.Rendering;

namespace Scopeward.Quality;

/// <summary>The scale at which the 3D view is drawn, relative to the window. The monitor's mode and the UI are left alone.</summary>
public sealed class NativeResolutionSetting() : TableSetting<NativeResolutionSettingData>("NativeResolutionSetting")
{
    private const string WidthKey = "NativeScreenSize_x";
    private const string HeightKey = "NativeScreenSize_y";

    /// <summary>The size of the screen at the first launch.</summary>
    public Vector2 nativeSize;

    public override void Init()
    {
        nativeSize = new(DataManager.LoadData(WidthKey, 0f), DataManager.LoadData(HeightKey, 0f));
        if (nativeSize.X == 0)
        {
            nativeSize = App.Screen.Size;
            DataManager.SaveData(WidthKey, nativeSize.X);
            DataManager.SaveData(HeightKey, nativeSize.Y);
        }

        base.Init();
    }

    public override void ApplySetting(NativeResolutionSettingData row) => Graphics.Current.RenderScale = row.resPercent;
}

public sealed record NativeResolutionSettingData(QualtySetting qualty, float resPercent) : SettingRow(qualty);

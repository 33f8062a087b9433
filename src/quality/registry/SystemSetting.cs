namespace Scopeward.Quality;

/// <summary>One graphics setting.</summary>
public interface SystemSetting
{
    /// <summary>Also the setting's key in the store.</summary>
    string GetSettingName();

    bool IsEffetTo(PerformanceBottleneck performance);

    void Init();

    void EnableSetting();

    void DisableSetting();

    void SetQualty(QualtySetting qualty);

    QualtySetting GetQualitySetting();

    void DowngradeQuality();
}

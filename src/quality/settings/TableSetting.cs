namespace Scopeward.Quality;

/// <summary>A row of a setting's table: the values for one level.</summary>
public abstract record SettingRow(QualtySetting qualty);

/// <summary>A setting that applies rows of an authored table. A level without a row changes nothing.</summary>
public abstract class TableSetting<TRow>(string name) : SystemSettingBase where TRow : SettingRow
{
    public TRow[] datas = [];

    public sealed override string GetSettingName() => name;

    public sealed override void SetQualty()
    {
        foreach (var row in datas.Where(row => row.qualty == systemQuality))
        {
            ApplySetting(row);
            if (IsFinal(row))
                return;
        }
    }

    public abstract void ApplySetting(TRow row);

    /// <summary>Whether later rows for the same level are passed over.</summary>
    protected virtual bool IsFinal(TRow row) => false;
}

namespace TarnwickGames;

/// <summary>A developer panel that shows the modules' debug pages. The game ships none.</summary>
public interface IDebugPanel
{
    /// <param name="setter">Null for a row that cannot be edited.</param>
    /// <param name="required">Whether the row stays when the optional ones are collapsed.</param>
    void AddView<T>(string name, Func<T> getter, Action<T>? setter, int sortPriority, bool required);

    void AddButton(string name, Action callback, int sortPriority, bool required);

    void ShowOptions(bool expanded);

    /// <summary>Drops the optional rows, which the page then declares again.</summary>
    void ClearOptions();
}

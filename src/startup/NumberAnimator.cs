using Scopeward.Engine.UI;

namespace TarnwickGames.GameUtilities;

/// <summary>Counts the number in a label up or down to a new value. Its owner calls <see cref="Tick"/> every frame.</summary>
/// <param name="duration">Seconds that one count takes.</param>
public sealed class NumberAnimator(Label label, float duration, Func<int, string>? formatter = null)
{
    private readonly Func<int, string> _format = formatter ?? DefaultFormatter;
    private bool _isCounting;
    private int _from;
    private int _to;
    private float _progress;

    /// <summary>The value last shown.</summary>
    public int Value { get; set; }

    public static string DefaultFormatter(int value) => value.ToString("n0", App.Current.Device.Culture);

    /// <summary>Shows a value at once, and ends a running count.</summary>
    public void InitializeValue(int value)
    {
        _isCounting = false;
        Show(value);
    }

    public void UpdateValue(int value) => (_from, _to, _progress, _isCounting) = (Value, value, 0, true);

    public void Tick(float deltaTime)
    {
        if (!_isCounting)
            return;

        _isCounting = _progress < 1;
        Show(_isCounting ? (int)MathF.Round(_from + _progress * ((float)_to - _from)) : _to);
        _progress += deltaTime / duration;
    }

    private void Show(int value) => label.Text = _format(Value = value);
}

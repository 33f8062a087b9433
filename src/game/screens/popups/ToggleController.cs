using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>An on/off switch whose handle slides while its colour and icons cross-fade, in 1 / (4 × speed) real seconds.</summary>
public sealed class ToggleController : Component
{
    private const int StepsPerFrame = 4;

    public bool isOn;
    public required Color onColorBg;
    public required Color offColorBg;
    public required Image toggleBgImage;
    public required Widget toggle;
    public required Widget handle;
    public required AlphaGroup onIcon;
    public required AlphaGroup offIcon;
    public float handleOffset;
    public float speed = 1;

    private bool switching;
    private float t;

    /// <summary>Raised with the new state when the handle has arrived.</summary>
    public event Action<bool>? onChangeValue;

    public void Switching() => switching = true;

    /// <summary>Takes a state without moving there and without announcing it.</summary>
    public void Rest(bool state)
    {
        (isOn, switching, t) = (state, false, 0);
        Show(isOn ? 1 : 0);
    }

    protected override void OnStart() => Rest(isOn);

    protected override void OnUpdate()
    {
        if (!switching) return;
        t += StepsPerFrame * speed * Time.RealDelta;
        Show(Maths.Clamp01(isOn ? 1 - t : t));
        if (t <= 1) return;
        Rest(!isOn);
        onChangeValue?.Invoke(isOn);
    }

    private void Show(float on)
    {
        var onPosX = toggle.Width / 2 - handle.Width / 2 - handleOffset;
        toggleBgImage.Color = Color.Lerp(offColorBg, onColorBg, on);
        (onIcon.Alpha, offIcon.Alpha) = (on, 1 - on);
        handle.Position = new Vector2(float.Lerp(-onPosX, onPosX, on), 0);
    }
}

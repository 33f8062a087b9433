using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>A full screen of the game scene. The switcher shows one at a time.</summary>
public class BasePanel : UiComponent
{
    private const float FadeSeconds = 1;

    public required string panelName;

    private Image? panelImage;

    public virtual void Init()
    {
        panelImage = Get<Image>();
        Object.Hide();
    }

    /// <param name="animation">Fades the background in; the panel is open at once either way.</param>
    public void OpenPanel(bool animation)
    {
        if (animation && panelImage is { } image)
        {
            image.Alpha = 0;
            Object.Tween(0, 1, FadeSeconds, alpha => image.Alpha = alpha);
        }

        OnOpen();
    }

    public void ClosePanel()
    {
        Object.Hide();
        OnClosed();
    }

    protected virtual void OnOpen()
    {
    }

    protected virtual void OnClosed()
    {
    }
}

namespace Scopeward.Engine.UI;

/// <summary>A button that each click turns on or off.</summary>
public sealed class Toggle : Button
{
    /// <summary>
    /// Raised whenever <see cref="IsOn"/> changes, by a click or by code; for a click, before <see cref="Button.Clicked"/>.
    /// </summary>
    public event Action<bool>? Changed;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            field?.Active = IsOn;
        }
    }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    public override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}

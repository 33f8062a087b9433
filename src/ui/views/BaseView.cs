using Scopeward.Engine.UI;

namespace TarnwickGames.CorvaneCore;

/// <summary>A view with a content root, and overlays that keep the pointer from it and from what lies behind it while it moves.</summary>
public abstract class BaseView : View
{
    public SceneObject? ContentRoot;
    public SceneObject? backgroundBlocker;
    public SceneObject? foregroundBlocker;

    private View? bgBlockerView;
    private View? fgBlockerView;

    public bool InputLock { set => Lock(foregroundBlocker, fgBlockerView, value); }
    public bool BgLock { set => Lock(backgroundBlocker, bgBlockerView, value); }
    public bool ContentEnabled { set => ContentRoot?.Active = value; }

    /// <summary>For authoring: the settings with which a newly added view begins.</summary>
    public virtual void ApplyDefaults() => resetBeforeOpenCall = true;

    /// <summary>For authoring: fills in the references that were left unset.</summary>
    public virtual void Validate() => ValidateContentRoot();

    public void ValidateContentRoot()
    {
        ContentRoot ??= ChildNamed("Root");
        ContentRoot.Transform.LocalPosition = Vector3.Zero;
        ContentRoot.Transform.LocalScale = Vector3.One;
    }

    public void CreateBgLock() => backgroundBlocker ??= CreateBlocker(nameof(backgroundBlocker), "BgOverlay", inFront: false);

    public void CreateInputLock() => foregroundBlocker ??= CreateBlocker(nameof(foregroundBlocker), "LockOverlay", inFront: true);

    protected override void OnWake()
    {
        fgBlockerView = TakeView(foregroundBlocker);
        bgBlockerView = TakeView(backgroundBlocker);
    }

    /// <summary>A blocker with a view of its own stays active, and that view shows and hides what blocks.</summary>
    private static View? TakeView(SceneObject? blocker)
    {
        if (blocker?.Get<View>() is not { } view)
            return null;
        blocker.Active = true;
        blocker.Get<Image>()?.BlocksPointer = false;
        return view;
    }

    private static void Lock(SceneObject? blocker, View? view, bool locked)
    {
        if (view is null)
            blocker?.Active = locked;
        else if (locked)
            view.Open();
        else
            view.Close();
    }

    private SceneObject ChildNamed(string name)
    {
        if (this.FindInChildren(name) is { } existing)
            return existing;
        var child = new SceneObject(name, Object);
        child.Add(new Widget()).Stretch();
        return child;
    }

    private SceneObject? CreateBlocker(string field, string name, bool inFront)
    {
        if (Object.Get<Widget>() is null)
        {
            App.Log.Warning($"{field} is ineffective in non canvas objects.");
            return null;
        }

        var blocker = ChildNamed(name);
        (blocker.Get<Image>() ?? blocker.Add(new Image())).SetOverlayFillPanel();
        blocker.Transform.SiblingIndex = inFront ? Transform.Children.Count - 1 : 0;
        blocker.Active = false;
        return blocker;
    }
}

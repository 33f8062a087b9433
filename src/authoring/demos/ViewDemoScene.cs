/*
 * Sets up a canvas on which developers can open, close, mount and unmount two windows by button.
 * Build lays out the canvas, spawns the first window on it straight away, and hands that window
 * and the buttons to a DemoUIManager. Register supplies what is looked up through Resources: the
 * second window's template and the animator set-up under AnimatedView.SampleAnimController. Both
 * windows come from the same Window method and differ in name, height, tone and whether closing
 * unmounts them.
 */
using Scopeward.Authoring.Theming;
using Scopeward.Engine.Animation;
using Scopeward.Engine.UI;
using TarnwickGames.CorvaneCore;
using TarnwickGames.CorvaneCore.Demo;

namespace Scopeward.Authoring.Demos;

/// <summary>The view framework's demo, for developers: one window that the scene holds, and one that is mounted from a template.</summary>
public static class ViewDemoScene
{
    public const string Name = "views";

    public static void Register(Resources resources)
    {
        resources.Register<Action<Animator>>(AnimatedView.SampleAnimController, () => PopInAndOut);
        // The key joins the loader's default folder to the controller's type name, so renaming
        // DemoWinController changes the key as well. The height of -330 matches the well that
        // Build makes for the mounted window.
        resources.Register($"{ResourcesUiLoader.DEFAULT_UI_FOLDER}/{nameof(DemoWinController)}", () =>
            Window("New Window", -330, Tone.Purple, true));
    }

    public static SceneObject Build()
    {
        var canvas = Ui.NewCanvas("View Demo");
        canvas.Object.Tag = Corvane.UIRootTag;
        canvas.AddBackdrop();
        canvas.AddRibbon(Tone.Gold, Anchor.Centre, 790).Text = "View framework";

        var placed = Section(canvas, "Placed", "Window placed in the scene", 600, 380);
        var mounted = Section(canvas, "Mounted", "Window mounted from a template", -110, -330);
        var placedButtons = canvas.AddRow("Placed Buttons").At(0, 100, 1000, 140);
        var mountedButtons = canvas.AddRow("Mounted Buttons").At(0, -610, 1000, 140);
        placed.Text = "Closed or unmounted";
        mounted.Text = "Closing this one unmounts it";

        return canvas.Object.Add(new DemoUIManager
        {
            _currentWin = Window("Old Window", 380, Tone.Blue, unmountsOnClose: false).Spawn(canvas.Transform),
            _currentCtrlOperationsContainer = placedButtons.Object,
            _openCurrentButton = Command(placedButtons, "Open", Tone.Green),
            _closeCurrentButton = Command(placedButtons, "Close", Tone.Slate),
            _unmountCurrentButton = Command(placedButtons, "Unmount", Tone.Red),
            _mountNewButton = Command(mountedButtons, "Mount", Tone.Blue),
            _openNewButton = Command(mountedButtons, "Open", Tone.Green),
            _closeNewButton = Command(mountedButtons, "Close", Tone.Slate),
            _unmountNewButton = Command(mountedButtons, "Unmount", Tone.Red),
        }).Object;
    }

    /// <summary>
    /// Returns the hint label inside the well, for Build to fill. The slot heights 380 and -330 are
    /// also the heights of the two windows, and a well of 1000 by 360 leaves a margin round a
    /// window of 900 by 320, so change them together.
    /// </summary>
    private static Label Section(Canvas canvas, string name, string heading, float headingY, float slotY)
    {
        canvas.AddText($"{name} Heading", TypeStyle.Strong, heading).At(0, headingY, 1000, 70);
        return canvas.AddWell($"{name} Slot").At(0, slotY, 1000, 360).AddText("Hint", TypeStyle.Note);
    }

    /// <summary>
    /// Four buttons of 232 take up 928 of a row's 1000, which leaves 72 for the gaps.
    /// </summary>
    private static Button Command(StackLayout row, string caption, Tone tone)
    {
        var button = row.AddButton(caption, tone, caption).Sized(232, 130);
        button.Caption().FontSize = 40;
        return button;
    }

    private static DemoWinController Window(string name, float y, Tone tone, bool unmountsOnClose)
    {
        var window = Ui.NewWidget(name).At(0, y, 900, 320);
        var root = window.AddCard("Root", tone);
        // The card alone is switched off, so the window starts closed while the object that
        // carries its view and controller is left as it is.
        root.Object.Active = false;

        var coin = root.AddGroup("Coin").At(-130, -40, 130, 130);
        var grows = coin.Object.Add(new StandaloneCurveScaleView { ContentRoot = coin.AddIcon("coin", 130).Object, duration = 0.3f });
        var amount = root.AddGroup("Gold").At(150, -40, 400, 130);
        var gold = amount.AddText("Amount", TypeStyle.Display.In(Palette.Gold), alignment: Anchor.Left);
        var fades = amount.Object.Add(new StandaloneFadedView { ContentRoot = gold.Object });
        fades.Validate();

        var view = window.Object.Add(new DemoWinView
        {
            TitleText = root.AddText("Title", TypeStyle.Title).Across(1, -75, 100, 130),
            CurrentGoldText = gold,
            _closeButton = root.AddCloseButton().Named("Cross"),
            subviews = [grows, fades],
        });
        // Both calls come after the initialiser, when the texts, the close button and the subviews
        // are in place.
        view.ApplyDefaults();
        view.Validate();
        return window.Object.Add(new DemoWinController { view = view, SetToUnmountOnClose = unmountsOnClose });
    }

    /// <summary>
    /// One number drives the scale on all three axes. Idle holds it at 0, so nothing shows before
    /// the Open trigger, and OutBack overshoots full size before it settles. Close follows 1 -
    /// phase², which starts gently: 0.75 halfway through its 0.25 seconds, 0 at the end.
    /// </summary>
    private static void PopInAndOut(Animator animator)
    {
        var graph = new AnimatorGraph();
        graph.Add("Idle", AnimationClip.Hold(0f));
        var open = graph.Add("Open", AnimationClip.Once(0.3f, phase => Ease.OutBack.At(phase))).Observe(() => new OpenBehaviour());
        var close = graph.Add("Close", AnimationClip.Once(0.25f, phase => 1 - phase * phase)).Observe(() => new CloseBehaviour());
        animator.Graph = graph.FromAny(open, 0, When.Trigger("Open")).FromAny(close, 0.1f, When.Trigger("Close"));
        animator.Drive<float>(scale => animator.Transform.LocalScale = new Vector3(scale));
    }
}

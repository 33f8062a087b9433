/*
 * Passes a controller's open, close and reset on to its view, and holds back a requested unmount
 * until an open view has finished closing.
 */
namespace TarnwickGames.CorvaneCore;

/// <summary>A controller that hands its commands to one view.</summary>
public abstract class ViewController<TView> : Controller where TView : View
{
    public required TView view;

    protected virtual TView View => view;

    public override void ResetController() => View.ResetView();

    public override void Open() => View.Open();

    public override void Close()
    {
        if (SetToUnmountOnClose && !View.IsOpen)
        {
            this.Unmount();
            return;
        }

        // Hooked up before the close starts, because an EmptyView raises OnCloseEnd inside Close
        // itself.
        if (SetToUnmountOnClose)
            View.OnCloseEnd += this.Unmount;
        View.Close();
    }

    protected override void Initialize() => View.Initialize();
}

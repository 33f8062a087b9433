using Scopeward.Engine.UI;

namespace TarnwickGames.CorvaneCore;

/// <summary>Shortcuts of the view framework.</summary>
public static class ViewExtensions
{
    private const float FaintestAlpha = 1 / 256f;

    /// <summary>The first direct child with that name.</summary>
    public static SceneObject? FindInChildren(this View view, string name) =>
        view.Transform.Children.FirstOrDefault(child => child.Object.Name == name)?.Object;

    /// <summary>Must be called before the view first opens.</summary>
    public static void SetModel<TView, TModel>(this TView view, TModel model)
        where TView : View, IModelView<TModel> where TModel : BaseModel =>
        view.BoundModel = model;

    /// <summary>Makes the image an unseen blocker over its whole parent.</summary>
    public static void SetOverlayFillPanel(this Image image)
    {
        image.Color = new Color(0, 0, 0, FaintestAlpha);
        image.BlocksPointer = true;
        image.Widget.Stretch();
    }

    public static T? Mount<T>(this Transform root) where T : Controller => Corvane.Require().Mount<T>(root);

    public static void Unmount(this Controller controller) => Corvane.Require().Unmount(controller);
}

namespace TarnwickGames.CorvaneCore;

/// <summary>A controller that also owns its view's model, which it makes before anything touches the view.</summary>
public abstract class ModelController<TView, TModel> : ViewController<TView>
    where TView : View, IModelView<TModel>
    where TModel : BaseModel, new()
{
    private TModel? model;

    public TModel Model => model ?? SetModel();

    protected override TView View
    {
        get
        {
            _ = Model;
            return view;
        }
    }

    public TModel SetModel()
    {
        model = new TModel();
        view.SetModel(model);
        return model;
    }
}

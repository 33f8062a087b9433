namespace TarnwickGames.CorvaneCore;

/// <summary>
/// A view whose model is bound while the view is. The binding itself is <see cref="View"/>'s; the twins below only type it.
/// </summary>
public interface IModelView<out TModel> where TModel : BaseModel
{
    TModel Model { get; }
}

/// <inheritdoc cref="View"/>
public abstract class ModelView<TModel> : View, IModelView<TModel> where TModel : BaseModel, new()
{
    public TModel Model => ModelAs<TModel>();
}

/// <inheritdoc cref="BaseView"/>
public abstract class ModelBaseView<TModel> : BaseView, IModelView<TModel> where TModel : BaseModel, new()
{
    public TModel Model => ModelAs<TModel>();
}

/// <inheritdoc cref="EmptyView"/>
public abstract class ModelEmptyView<TModel> : EmptyView, IModelView<TModel> where TModel : BaseModel, new()
{
    public TModel Model => ModelAs<TModel>();
}

/// <inheritdoc cref="AnimatedView"/>
public abstract class ModelAnimatedView<TModel> : AnimatedView, IModelView<TModel> where TModel : BaseModel, new()
{
    public TModel Model => ModelAs<TModel>();
}

/// <inheritdoc cref="LerpView"/>
public abstract class ModelLerpView<TModel> : LerpView, IModelView<TModel> where TModel : BaseModel, new()
{
    public TModel Model => ModelAs<TModel>();
}

/// <inheritdoc cref="LerpFadeView"/>
public abstract class ModelLerpFadeView<TModel> : LerpFadeView, IModelView<TModel> where TModel : BaseModel, new()
{
    public TModel Model => ModelAs<TModel>();
}

/// <inheritdoc cref="LerpScaleView"/>
public abstract class ModelLerpScaleView<TModel> : LerpScaleView, IModelView<TModel> where TModel : BaseModel, new()
{
    public TModel Model => ModelAs<TModel>();
}

/// <inheritdoc cref="FadedView"/>
public abstract class ModelFadedView<TModel> : FadedView, IModelView<TModel> where TModel : BaseModel, new()
{
    public TModel Model => ModelAs<TModel>();
}

/// <inheritdoc cref="ScaledView"/>
public abstract class ModelScaledView<TModel> : ScaledView, IModelView<TModel> where TModel : BaseModel, new()
{
    public TModel Model => ModelAs<TModel>();
}

/// <inheritdoc cref="CurveFadeView"/>
public abstract class ModelCurveFadeView<TModel> : CurveFadeView, IModelView<TModel> where TModel : BaseModel, new()
{
    public TModel Model => ModelAs<TModel>();
}

/// <inheritdoc cref="CurveScaleView"/>
public abstract class ModelCurveScaleView<TModel> : CurveScaleView, IModelView<TModel> where TModel : BaseModel, new()
{
    public TModel Model => ModelAs<TModel>();
}

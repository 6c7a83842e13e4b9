using Cafe.Engine.Scene;

namespace Cafe.Core.Views;

/// <summary>The base of every view: it stores the model it shows and draws it in <see cref="Show"/>.</summary>
public abstract class View<TModel> : Component, IUpdatableView, IUpdatableView<TModel>
    where TModel : class, IModel
{
    /// <summary>Raised when the view is destroyed; never empty, so raising it needs no test.</summary>
    public event ViewEvent OnDestroyed = DefaultAction;

    public TModel? Model { get; private set; }

    public virtual IModel? BaseModel
    {
        get => Model;
        set => Model = value as TModel;
    }

    SceneObject IObjectRelated.SceneObject => SceneObject;

    public virtual void UpdateView(IModel? model) => UpdateView(model as TModel);

    /// <summary>Activates the view, stores the model and draws it.</summary>
    public virtual void UpdateView(TModel? model)
    {
        SceneObject.SetActive(true);
        Model = model;
        Show(model);
    }

    public virtual void Clean() => Model = null;

    /// <summary>Tells the controllers that hold this view that it is gone.</summary>
    protected void RaiseDestroyed() => OnDestroyed(this);

    protected abstract void Show(TModel? model);

    private static void DefaultAction(IUpdatableView view)
    {
    }
}

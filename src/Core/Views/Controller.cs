using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Core.Views;

/// <summary>Shows a model through a view that a concrete controller provides (one held view, or views from a pool).</summary>
public abstract class Controller<TModel, TView> : Component, IController, IDisposable
    where TModel : class, IModel
    where TView : View<TModel>
{
    public IUpdatableView? Show(IModel? model) => Show(model as TModel);

    public virtual void Initialize()
    {
    }

    public virtual void Dispose()
    {
    }

    public virtual TView Show(TModel? model)
    {
        var view = ProvideView();
        view.UpdateView(model);
        return view;
    }

    /// <summary>Shows the model and places the view at the parent's origin, unrotated, at scale one.</summary>
    public TView Show(TModel? model, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var view = Show(model);
        view.Transform.SetParent(parent, keepWorld: true);
        view.Transform.LocalPosition = Vector3.Zero;
        view.Transform.Rotation = Quaternion.Identity;
        view.Transform.LocalScale = Vector3.One;
        return view;
    }

    public abstract TView ProvideView();

    public abstract TView? Find(Func<TModel?, bool> criteria);

    public abstract bool FreeView(IUpdatableView? view);

    public abstract bool FreeView(IModel? model);

    public virtual void OnViewDestroyed(IUpdatableView view) => UnregisterView(view as TView);

    public virtual void RegisterView(TView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        view.OnDestroyed += OnViewDestroyed;
    }

    public virtual void UnregisterView(TView? view)
    {
        if (view is not null)
        {
            view.OnDestroyed -= OnViewDestroyed;
        }
    }
}

using Cafe.Core.Pools;

namespace Cafe.Core.Views;

/// <summary>A controller that takes its views from an object pool, initialised on first use.</summary>
public class PooledController<TModel, TView> : Controller<TModel, TView>
    where TModel : class, IModel
    where TView : View<TModel>
{
    private bool _initialized;

    public ObjectPool? Pool { get; set; }

    public override void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        Pool ??= GetComponent<ObjectPool>()
            ?? throw new InvalidOperationException($"The controller {SceneObject.Name} has no pool.");
        Pool.Initialize();
    }

    public override TView ProvideView()
    {
        Initialize();
        var element = Pool!.Provide();
        return element.GetComponent<TView>()
            ?? throw new InvalidOperationException($"The pool of {SceneObject.Name} holds an element without a {typeof(TView).Name}.");
    }

    /// <summary>Frees the first view that holds exactly this model object; true for no model.</summary>
    public override bool FreeView(IModel? model)
    {
        if (model is null)
        {
            return true;
        }

        Initialize();
        foreach (var element in Pool!.pooledElements)
        {
            var view = element.SceneObject.GetComponent<TView>();
            if (view is not null && ReferenceEquals(view.Model, model))
            {
                return FreeView(view);
            }
        }

        return false;
    }

    /// <summary>Cleans the view and gives its object back to the pool; true for no view.</summary>
    public override bool FreeView(IUpdatableView? view)
    {
        if (view is null)
        {
            return true;
        }

        Initialize();
        view.Clean();
        return Pool!.Free(view.SceneObject);
    }

    /// <summary>Frees every element; the views are not cleaned.</summary>
    public void FreeAll()
    {
        Initialize();
        Pool!.FreeAll();
    }

    public override TView? Find(Func<TModel?, bool> criteria)
    {
        ArgumentNullException.ThrowIfNull(criteria);
        Initialize();
        foreach (var element in Pool!.pooledElements)
        {
            if (element.IsUsed && element.SceneObject.GetComponent<TView>() is { } view && criteria(view.Model))
            {
                return view;
            }
        }

        return null;
    }

    public override void OnViewDestroyed(IUpdatableView view)
    {
        base.OnViewDestroyed(view);
        Pool?.Unregister(view.SceneObject);
    }

    public override void Dispose() => _initialized = false;
}

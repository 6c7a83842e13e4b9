/*
 * Lends out views from the ObjectPool found on the controller's own scene object, without knowing
 * their model type. Show takes an element, fetches its view and hands it the model. Freeing by
 * model searches the elements for the matching view and passes it to the view overload, which
 * cleans it and returns its object. Showing, freeing and searching call Initialize before they
 * touch the pool, so callers need not do it themselves.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Scene;

namespace Cafe.Core.Views;

/// <summary>A pooled controller over any view: views are handled as <see cref="IUpdatableView"/>.</summary>
public sealed class GenericPooledController : Component, IController, IDisposable
{
    private bool _initialized;

    public ObjectPool? Pool { get; private set; }

    public void Initialize()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        Pool = GetComponent<ObjectPool>()
            ?? throw new InvalidOperationException($"The controller {SceneObject.Name} has no pool on its object.");
        Pool.Initialize();
    }

    public IUpdatableView? Show(IModel? model)
    {
        Initialize();
        var view = Pool!.Provide().GetComponent<IUpdatableView>()
            ?? throw new InvalidOperationException($"The pool of {SceneObject.Name} holds an element without a view.");
        view.UpdateView(model);
        return view;
    }

    public bool FreeView(IModel? model)
    {
        if (model is null)
        {
            return true;
        }

        Initialize();
        foreach (var element in Pool!.pooledElements)
        {
            var view = element.SceneObject.GetComponent<IUpdatableView>();
            // Matches the same object, not an equal Id. IsUsed is not tested, but a view whose
            // Clean dropped its model holds null and cannot match here.
            if (view is not null && ReferenceEquals(view.BaseModel, model))
            {
                return FreeView(view);
            }
        }

        return false;
    }

    public bool FreeView(IUpdatableView? view)
    {
        if (view is null)
        {
            return true;
        }

        Initialize();
        var sceneObject = view.SceneObject;
        // Cleaned first, because once the pool has the object back it may lend it out again.
        view.Clean();
        return Pool!.Free(sceneObject);
    }

    /// <summary>Frees and cleans every used view.</summary>
    public void FreeAll()
    {
        Initialize();
        // The views are gathered before any is freed, so that Pool.Free does not run while
        // pooledElements is being enumerated.
        var used = new List<IUpdatableView>();
        foreach (var element in Pool!.pooledElements)
        {
            if (element.IsUsed && element.SceneObject.GetComponent<IUpdatableView>() is { } view)
            {
                used.Add(view);
            }
        }

        foreach (var view in used)
        {
            FreeView(view);
        }
    }

    public SceneObject? Find(Func<SceneObject, bool> criteria)
    {
        ArgumentNullException.ThrowIfNull(criteria);
        Initialize();
        foreach (var element in Pool!.pooledElements)
        {
            if (element.IsUsed && !element.SceneObject.IsDestroyed && criteria(element.SceneObject))
            {
                return element.SceneObject;
            }
        }

        return null;
    }

    public TView? Find<TView>(Func<IModel?, bool> criteria)
        where TView : class, IUpdatableView
    {
        ArgumentNullException.ThrowIfNull(criteria);
        Initialize();
        foreach (var element in Pool!.pooledElements)
        {
            // The criteria see null for a used view that shows no model, so they must accept it.
            if (element.IsUsed && !element.SceneObject.IsDestroyed
                && element.SceneObject.GetComponent<TView>() is { } view && criteria(view.BaseModel))
            {
                return view;
            }
        }

        return null;
    }

    public void Dispose()
    {
        Pool?.Dispose();
        // With the flag cleared, the next call looks the pool up and initialises it again.
        _initialized = false;
    }
}

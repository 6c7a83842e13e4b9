/*
 * Holds a single view and shows each model in it. ProvideView returns the held view or, when there
 * is none, clones the template, injects the clone's components and places it under the parent.
 * Freeing hides the view but leaves it in View, and the next Show activates it again through
 * UpdateView. Initialize has to run before the first Show if InitialView is to be used, since
 * ProvideView looks only at View.
 */
using System.Numerics;
using Cafe.Core.Pools;
using Cafe.Engine.Scene;

namespace Cafe.Core.Views;

/// <summary>A controller with one view at a time; a freed view is kept and reused by the next show.</summary>
public class MonoController<TModel, TView> : Controller<TModel, TView>
    where TModel : class, IModel
    where TView : View<TModel>
{
    public IComponentInjector? Injector { get; set; }

    public ISceneObjectTemplate? viewTemplate { get; set; }

    public Transform? ViewParent { get; set; }

    /// <summary>A view already placed in the scene, used instead of a clone.</summary>
    public TView? InitialView { get; set; }

    public TView? View { get; private set; }

    public Vector3 _pooledPosition { get; set; }

    public override void Initialize()
    {
        if (InitialView is not null)
        {
            View = InitialView;
        }
    }

    public override TView ProvideView()
    {
        if (View is not null)
        {
            return View;
        }

        var parent = ViewParent ?? Transform;
        var template = viewTemplate ?? throw new InvalidOperationException($"The controller {SceneObject.Name} has no view template.");
        var clone = template.Instantiate(parent.SceneObject);
        // The controller's own injector wins over the scene's; with neither, the clone is used
        // uninjected.
        var injector = Injector ?? SceneObject.Scene.Injector;
        if (injector is not null)
        {
            var components = new List<Component>();
            // Inactive children are included so that parts hidden in the template get their
            // dependencies too, before SetActive below.
            clone.GetComponentsInChildren(components, includeInactive: true);
            components.ForEach(injector.Inject);
        }

        var view = clone.GetComponent<TView>()
            ?? throw new InvalidOperationException($"The view template of {SceneObject.Name} has no {typeof(TView).Name}.");
        view.Transform.SetParent(parent, keepWorld: true);
        view.Transform.Position = _pooledPosition;
        clone.SetActive(true);
        View = view;
        return view;
    }

    public override TView Show(TModel? model)
    {
        // Stored again because ProvideView can be overridden: a view that an override returns
        // becomes the held one as well.
        View = base.Show(model);
        return View;
    }

    /// <summary>Cleans, detaches and hides the view; it stays the current view for the next show.</summary>
    public override bool FreeView(IUpdatableView? view)
    {
        // Null or a view of another type gives false, whereas the pooled controllers answer true
        // for null.
        if (view is not TView typed)
        {
            return false;
        }

        typed.Clean();
        typed.Transform.SetParent(null, keepWorld: true);
        typed.SceneObject.SetActive(false);
        typed.Transform.Position = _pooledPosition;
        return true;
    }

    public override bool FreeView(IModel? model)
    {
        // Compared by reference, so a null model matches a held view that shows none.
        if (View is null || !ReferenceEquals(View.BaseModel, model))
        {
            return false;
        }

        return FreeView(View);
    }

    public bool FreeView() => View is not null && FreeView(View);

    public override TView? Find(Func<TModel?, bool> criteria) => View;

    public override void Dispose()
    {
        if (View is not null && !View.SceneObject.IsDestroyed)
        {
            View.SceneObject.Destroy();
        }

        // Forgetting the view makes the next ProvideView build a new clone.
        View = null;
    }
}

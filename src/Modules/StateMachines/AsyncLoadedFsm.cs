using Cafe.Engine.Composition;
namespace Cafe.Modules.StateMachines;

/// <summary>
/// A machine that can also load sub-machines by name from templates at run time, under its own object,
/// and hand them control; loaded ones stay for the wrapper's life and are reused.
/// </summary>
public class AsyncLoadedFsm : FsmWrapper<AsyncLoadedFsm>
{
    private readonly List<AsyncLoadedFsm> _children = [];

    /// <summary>Injected; makes the loader at <see cref="FsmWrapper{TSelf}.Initialize"/>.</summary>
    [Inject]
    public SubFSMLoader.Factory? loaderFactory { get; set; }

    public string folderPath { get; set; } = string.Empty;

    public string prefix { get; set; } = string.Empty;

    public SubFSMLoader? loader { get; private set; }

    /// <summary>The owner handed over by <see cref="SetReferences"/>.</summary>
    public object? controller { get; private set; }

    public override IReadOnlyList<AsyncLoadedFsm> Children => _children;

    public override void SetReferences(object controller) => this.controller = controller;

    /// <summary>Loads (or reuses) the named sub-machine and makes it the enabled child; a name without a template changes nothing.</summary>
    public virtual void EnableSubFsm(string subFsmName)
    {
        var subFsm = loader?.Load(subFsmName);
        if (subFsm == null)
        {
            return;
        }

        if (!_children.Contains(subFsm))
        {
            _children.Add(subFsm);
        }

        if (controller != null)
        {
            subFsm.SetReferences(controller);
        }

        subFsm.SceneObject.SetActive(true);
        subFsm.Enable();
    }

    protected override void SetChildren(List<AsyncLoadedFsm> found)
    {
        _children.Clear();
        _children.AddRange(found);
    }

    protected override void PrepareReferences()
    {
        _children.Clear();
        Discover();
        loader = loaderFactory?.Invoke(folderPath, prefix, SceneObject);
    }
}

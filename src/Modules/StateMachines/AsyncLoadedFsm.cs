namespace Cafe.Modules.StateMachines;

/// <summary>A wrapper that can also load sub-machines from templates by name and hand control to them.</summary>
public class AsyncLoadedFsm : Fsm
{
    public string folderPath { get; set; } = "";

    public string prefix { get; set; } = "";

    /// <summary>Injected.</summary>
    public SubFSMLoaderFactory? LoaderFactory { get; set; }

    public SubFSMLoader? Loader { get; private set; }

    public object? Controller { get; private set; }

    public override void SetReferences(object controller) => Controller = controller;

    /// <summary>Loads (or reuses) the named sub-machine and enables it; a missing template logs and changes nothing.</summary>
    public bool EnableSubFsm(string subFsmName)
    {
        var sub = Loader?.Load(subFsmName);
        if (sub is null)
        {
            return false;
        }

        AddChild(sub);
        if (Controller is not null)
        {
            sub.SetReferences(Controller);
        }

        sub.SceneObject.SetActive(true);
        sub.Enable();
        return true;
    }

    protected override void InitializeInternal() => Loader = LoaderFactory?.Create(folderPath, prefix, SceneObject);
}

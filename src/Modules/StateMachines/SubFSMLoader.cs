using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Modules.StateMachines;

/// <summary>
/// Loads sub-machines from object templates by name and keeps one instance per name under a
/// container. Paths come from data, so each is resolved inside the content root; one that leaves
/// it is reported like a missing template.
/// </summary>
public sealed class SubFSMLoader : IDisposable
{
    public const string TEMPLATE_EXTENSION = ".json";

    private readonly TemplateInstantiator instantiator;
    private readonly ILog log;

    public SubFSMLoader(string folderPath, string prefix, SceneObject containerInScene, TemplateInstantiator instantiator, ILog log)
    {
        FolderPath = folderPath ?? throw new ArgumentNullException(nameof(folderPath));
        Prefix = prefix ?? throw new ArgumentNullException(nameof(prefix));
        ContainerInScene = containerInScene ?? throw new ArgumentNullException(nameof(containerInScene));
        this.instantiator = instantiator ?? throw new ArgumentNullException(nameof(instantiator));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        RegisterExisting();
    }

    public string FolderPath { get; }

    public string Prefix { get; }

    public SceneObject ContainerInScene { get; }

    public Dictionary<string, AsyncLoadedFsm> InstancesInScene { get; set; } = new(StringComparer.Ordinal);

    public string TemplatePath(string name) => FolderPath + (FolderPath.EndsWith('/') ? "" : "/") + Prefix + name;

    public bool Exists(string suffix)
    {
        try
        {
            return instantiator.Loader.Content.Exists(TemplatePath(suffix) + TEMPLATE_EXTENSION);
        }
        catch (ContentPathException)
        {
            return false;
        }
    }

    public AsyncLoadedFsm? Load(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (InstancesInScene.TryGetValue(name, out var registered) && !registered.IsDestroyed)
        {
            return registered;
        }

        var path = TemplatePath(name);
        SceneObject instance;
        try
        {
            instance = instantiator.Instantiate(path + TEMPLATE_EXTENSION, ContainerInScene);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException or ContentPathException or TemplateException)
        {
            log.Error("#Fsm#", "No prefab found at path " + path);
            return null;
        }

        instance.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        instance.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        var fsm = instance.GetComponent<AsyncLoadedFsm>();
        if (fsm is null)
        {
            log.Error("#Fsm#", "The template at " + path + " has no sub-machine wrapper");
            instance.Destroy();
            return null;
        }

        fsm.Initialize();
        InstancesInScene[name] = fsm;
        return fsm;
    }

    public void Dispose()
    {
    }

    /// <summary>An empty prefix is part of every name and would register every child, so it registers none.</summary>
    private void RegisterExisting()
    {
        if (Prefix.Length == 0)
        {
            return;
        }

        for (var i = 0; i < ContainerInScene.ChildCount; i++)
        {
            var child = ContainerInScene.GetChild(i);
            if (!child.Name.Contains(Prefix, StringComparison.Ordinal) || child.GetComponent<AsyncLoadedFsm>() is not { } fsm)
            {
                continue;
            }

            InstancesInScene.TryAdd(child.Name.Replace(Prefix, "", StringComparison.Ordinal), fsm);
        }
    }
}

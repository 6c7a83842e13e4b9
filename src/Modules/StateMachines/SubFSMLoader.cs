using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Modules.StateMachines;

/// <summary>
/// Loads sub-machines by name from templates (folder, prefix, name) into a container object and keeps
/// one instance per name. Template paths come from data: one that leaves the content set counts as missing.
/// </summary>
public sealed class SubFSMLoader : IDisposable
{
    private readonly TemplateInstantiator _templates;
    private readonly ILog _log;

    public SubFSMLoader(string folderPath, string prefix, SceneObject containerInScene, TemplateInstantiator templates, ILog log)
    {
        ArgumentNullException.ThrowIfNull(folderPath);
        ArgumentNullException.ThrowIfNull(prefix);
        ArgumentNullException.ThrowIfNull(containerInScene);
        ArgumentNullException.ThrowIfNull(templates);
        ArgumentNullException.ThrowIfNull(log);
        this.folderPath = folderPath;
        this.prefix = prefix;
        this.containerInScene = containerInScene;
        _templates = templates;
        _log = log;
        RegisterChildren();
    }

    /// <summary>Makes loaders with the container's own services.</summary>
    public delegate SubFSMLoader Factory(string folderPath, string prefix, SceneObject containerInScene);

    public string folderPath { get; }

    public string prefix { get; }

    public SceneObject containerInScene { get; }

    public Dictionary<string, AsyncLoadedFsm> InstancesInScene { get; set; } = new(StringComparer.Ordinal);

    /// <summary>The folder, one slash unless it already ends with one, the prefix and the name.</summary>
    public static string TemplatePath(string folderPath, string prefix, string name) =>
        folderPath.EndsWith('/') ? folderPath + prefix + name : folderPath + "/" + prefix + name;

    public AsyncLoadedFsm? Load(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (InstancesInScene.TryGetValue(name, out var registered))
        {
            return registered;
        }

        var path = TemplatePath(folderPath, prefix, name);
        if (!TemplateExists(path))
        {
            _log.Error(FsmWrapper<Fsm>.LogTag, "No prefab found at path " + path);
            return null;
        }

        var instance = SceneObjectUtils.Instantiate(_templates, path + ".json", containerInScene);
        var fsm = instance.GetComponent<AsyncLoadedFsm>();
        if (fsm == null)
        {
            _log.Error(FsmWrapper<Fsm>.LogTag, "The template at path " + path + " has no AsyncLoadedFsm; it is not used as a sub-machine");
            instance.Destroy();
            return null;
        }

        fsm.Initialize();
        InstancesInScene[name] = fsm;
        return fsm;
    }

    /// <summary>Templates are read once and kept, so this completes at once; one instance per name stays registered.</summary>
    public Task<AsyncLoadedFsm?> LoadAsync(string name)
    {
        try
        {
            return Task.FromResult(Load(name));
        }
        catch (Exception exception)
        {
            return Task.FromException<AsyncLoadedFsm?>(exception);
        }
    }

    public bool Exists(string suffix) => TemplateExists(TemplatePath(folderPath, prefix, suffix));

    public void Dispose()
    {
    }

    private bool TemplateExists(string path)
    {
        try
        {
            return _templates.Loader.Content.Exists(path + ".json");
        }
        catch (ContentPathException exception)
        {
            _log.Error(FsmWrapper<Fsm>.LogTag, exception.Message);
            return false;
        }
    }

    private void RegisterChildren()
    {
        if (prefix.Length == 0)
        {
            // Every name contains the empty prefix; registering any child would be a guess.
            return;
        }

        for (var i = 0; i < containerInScene.ChildCount; i++)
        {
            var child = containerInScene.GetChild(i);
            if (!child.Name.Contains(prefix, StringComparison.Ordinal))
            {
                continue;
            }

            var name = child.Name.Replace(prefix, string.Empty, StringComparison.Ordinal);
            var fsm = child.GetComponent<AsyncLoadedFsm>();
            if (fsm != null && !InstancesInScene.ContainsKey(name))
            {
                InstancesInScene.Add(name, fsm);
            }
        }
    }
}

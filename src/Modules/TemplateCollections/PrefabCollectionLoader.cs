using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Modules.TemplateCollections;

/// <summary>
/// Keeps at most one member of a family of templates (one folder, one name prefix) under a container
/// and swaps it when another member is asked for. Member paths come from data, so a path that would
/// leave the content set, or a member that does not exist, is logged and yields nothing. A loader that swaps
/// often (a crop's stages, a shelf's fill, a car's looks) can keep each member it built hidden under the container
/// and show it again, so that a swap builds nothing once every member has been shown.
/// </summary>
public sealed class PrefabCollectionLoader : IDisposable
{
    public const string LogTag = "#Templates#";

    private readonly TemplateInstantiator _templates;
    private readonly IStaticBatching _batching;
    private readonly ILog _log;
    private readonly string _folderPath;
    private readonly string _prefix;
    private readonly SceneObject _containerInScene;
    private readonly List<SceneObject> _kept = [];

    public PrefabCollectionLoader(string folderPath, string prefix, SceneObject containerInScene, TemplateInstantiator templates, IStaticBatching batching, ILog log)
    {
        ArgumentNullException.ThrowIfNull(folderPath);
        ArgumentNullException.ThrowIfNull(prefix);
        ArgumentNullException.ThrowIfNull(containerInScene);
        ArgumentNullException.ThrowIfNull(templates);
        ArgumentNullException.ThrowIfNull(batching);
        ArgumentNullException.ThrowIfNull(log);
        _folderPath = folderPath;
        _prefix = prefix;
        _containerInScene = containerInScene;
        _templates = templates;
        _batching = batching;
        _log = log;
        Adopt();
    }

    /// <summary>Makes loaders with the container's own services.</summary>
    public delegate PrefabCollectionLoader Factory(string folderPath, string prefix, SceneObject containerInScene);

    public SceneObject? InstanceInScene { get; set; }

    public SceneObject ContainerInScene => _containerInScene;

    /// <summary>Whether a member that is swapped out or unloaded is hidden and kept for its next load, rather than destroyed.</summary>
    public bool KeepsMembers { get; set; }

    /// <summary>The member named by <paramref name="suffix"/>, made when another (or none) is shown; nothing when it does not exist.</summary>
    public SceneObject? Load(string suffix)
    {
        ArgumentNullException.ThrowIfNull(suffix);
        // Asked every time a crop grows a little: the member shown is told without making its name.
        if (InstanceInScene is { IsDestroying: false } current && TemplateNames.IsMemberName(current.Name, _prefix, suffix))
        {
            return current;
        }

        Unload();
        if (TakeKept(suffix) is { } kept)
        {
            kept.SetActive(true);
            InstanceInScene = kept;
            return kept;
        }

        var name = TemplateNames.MemberName(_prefix, suffix);
        var path = TemplateNames.MemberPath(_folderPath, name);
        var file = TemplateNames.FileOf(path);
        if (!Exists(file))
        {
            _log.Error(LogTag, "No prefab found at path " + path);
            return null;
        }

        var instance = _templates.Instantiate(file, _containerInScene);
        instance.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        instance.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        instance.Name = name;
        PrepareRendering(instance);
        InstanceInScene = instance;
        if (KeepsMembers)
        {
            _kept.Add(instance);
        }

        return instance;
    }

    /// <summary>The same as <see cref="Load"/>; templates are read once and kept, so the step resumes at once.</summary>
    public Task<SceneObject?> LoadAsync(string suffix)
    {
        try
        {
            return Task.FromResult(Load(suffix));
        }
        catch (Exception exception)
        {
            return Task.FromException<SceneObject?>(exception);
        }
    }

    public void Unload()
    {
        var instance = InstanceInScene;
        if (instance == null)
        {
            return;
        }

        InstanceInScene = null;
        instance.SetActive(false);
        if (!KeepsMembers || !_kept.Contains(instance))
        {
            instance.Destroy();
        }
    }

    /// <summary>
    /// Takes the member now under the container as the one shown, as a loader made afresh for the same container would:
    /// a pooled view that is used again keeps its loader and looks again rather than making a new one.
    /// </summary>
    public void Adopt()
    {
        InstanceInScene = FindAdoptable();
        if (InstanceInScene != null)
        {
            PrepareRendering(InstanceInScene);
        }
    }

    /// <summary>Destroys the member shown and every member kept.</summary>
    public void Dispose()
    {
        var shown = InstanceInScene;
        InstanceInScene = null;
        shown?.SetActive(false);
        shown?.Destroy();
        foreach (var kept in _kept)
        {
            kept.Destroy();
        }

        _kept.Clear();
    }

    private SceneObject? TakeKept(string suffix)
    {
        for (var i = _kept.Count - 1; i >= 0; i--)
        {
            var kept = _kept[i];
            if (kept.IsDestroying)
            {
                _kept.RemoveAt(i);
            }
            else if (TemplateNames.IsMemberName(kept.Name, _prefix, suffix))
            {
                return kept;
            }
        }

        return null;
    }

    private bool Exists(string file)
    {
        try
        {
            return _templates.Loader.Content.Exists(file);
        }
        catch (ContentPathException exception)
        {
            _log.Error(LogTag, exception.Message);
            return false;
        }
    }

    /// <summary>
    /// An empty prefix is in every name, so it would adopt any child: it adopts none. A hidden child is a member kept
    /// for later, not the one shown, so it is never adopted.
    /// </summary>
    private SceneObject? FindAdoptable()
    {
        if (_prefix.Length == 0)
        {
            return null;
        }

        for (var i = 0; i < _containerInScene.ChildCount; i++)
        {
            var child = _containerInScene.GetChild(i);
            if (!child.IsDestroying && child.ActiveSelf && child.Name.Contains(_prefix, StringComparison.Ordinal))
            {
                return child;
            }
        }

        return null;
    }

    private void PrepareRendering(SceneObject instance)
    {
        SceneObject? last = null;
        for (var i = 0; i < instance.ChildCount; i++)
        {
            var child = instance.GetChild(i);
            if (child.Name.Contains("Static", StringComparison.OrdinalIgnoreCase))
            {
                last = child;
            }
        }

        if (last != null)
        {
            _batching.Combine(last);
        }
    }
}

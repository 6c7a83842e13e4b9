/*
 * Swaps one template instance at a time in and out of a scene container. The constructor adopts a
 * matching child that is already there. After that, Load compares the wanted name with
 * InstanceInScene, unloads a different member, instantiates the new template and prepares it for
 * drawing. Unload and Dispose destroy the current member, whether it was loaded or adopted.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Modules.Templates;

/// <summary>
/// Keeps at most one member of a family of object templates (one folder, one name prefix) under a
/// container, replacing it when another member is asked for. Paths are built from data, so each one
/// is resolved inside the content root; one that leaves it is refused like a missing template.
/// </summary>
public sealed class PrefabCollectionLoader : IDisposable
{
    public const string TAG = "#Templates#";
    public const string TEMPLATE_EXTENSION = ".json";

    private readonly TemplateInstantiator instantiator;
    private readonly IStaticBatching? batching;
    private readonly ILog log;

    public PrefabCollectionLoader(string folderPath, string prefix, SceneObject containerInScene, TemplateInstantiator instantiator, ILog log, IStaticBatching? batching = null)
    {
        FolderPath = folderPath ?? throw new ArgumentNullException(nameof(folderPath));
        Prefix = prefix ?? throw new ArgumentNullException(nameof(prefix));
        ContainerInScene = containerInScene ?? throw new ArgumentNullException(nameof(containerInScene));
        this.instantiator = instantiator ?? throw new ArgumentNullException(nameof(instantiator));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        this.batching = batching;
        AdoptExisting();
    }

    public string FolderPath { get; }

    public string Prefix { get; }

    public SceneObject ContainerInScene { get; }

    /// <summary>
    /// Settable from outside: Load keeps the object if its name matches, and Unload destroys it, so
    /// the loader acts as owner of whatever is put here.
    /// </summary>
    public SceneObject? InstanceInScene { get; set; }

    public string MemberName(string suffix) => Prefix.EndsWith('_') ? Prefix + suffix : Prefix + "_" + suffix;

    /// <summary>
    /// The path has no extension yet: folder "Walls", prefix "Wall" and suffix "01" give
    /// "Walls/Wall_01".
    /// </summary>
    public string MemberPath(string suffix)
    {
        var name = MemberName(suffix);
        return FolderPath.Length == 0 || FolderPath.EndsWith('/') ? FolderPath + name : FolderPath + "/" + name;
    }

    public SceneObject? Load(string suffix)
    {
        ArgumentNullException.ThrowIfNull(suffix);
        var name = MemberName(suffix);
        // A member destroyed elsewhere does not count as current, so asking for it again builds a
        // new one.
        if (InstanceInScene is { IsDestroyed: false } current && current.Name == name)
        {
            return current;
        }

        // The old member goes before the new one is built, so a failed load leaves InstanceInScene
        // null.
        Unload();
        var path = MemberPath(suffix);
        SceneObject instance;
        try
        {
            instance = instantiator.Instantiate(path + TEMPLATE_EXTENSION, ContainerInScene);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException or ContentPathException or TemplateException)
        {
            // The exceptions listed in the filter end in a log entry and null; others reach the
            // caller, with the old member already gone.
            log.Error(TAG, "No prefab found at path " + path + (e is FileNotFoundException ? "" : " (" + e.Message + ")"));
            return null;
        }

        // The member sits unrotated at the container's origin, whatever position and rotation the
        // template gave its root.
        instance.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        instance.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        // The next Load of the same suffix recognises the instance by this name.
        instance.Name = name;
        PrepareRendering(instance);
        InstanceInScene = instance;
        return instance;
    }

    public void Unload()
    {
        if (InstanceInScene is { } instance)
        {
            if (!instance.IsDestroyed)
            {
                instance.SetActive(false);
                instance.Destroy();
            }

            InstanceInScene = null;
        }
    }

    public void Dispose() => Unload();

    /// <summary>An empty prefix is in every name: adopting by it would take any child, so it adopts none.</summary>
    private void AdoptExisting()
    {
        if (Prefix.Length == 0)
        {
            return;
        }

        for (var i = 0; i < ContainerInScene.ChildCount; i++)
        {
            var child = ContainerInScene.GetChild(i);
            // The first match in child order wins, and the prefix may stand anywhere in the name.
            // The child keeps its own name, so a Load whose member name differs replaces it.
            if (child.Name.Contains(Prefix, StringComparison.Ordinal))
            {
                InstanceInScene = child;
                PrepareRendering(child);
                return;
            }
        }
    }

    private void PrepareRendering(SceneObject instance)
    {
        if (batching is null)
        {
            return;
        }

        // Only direct children are looked at; with several matches the last one is combined.
        SceneObject? staticChild = null;
        for (var i = 0; i < instance.ChildCount; i++)
        {
            var child = instance.GetChild(i);
            if (child.Name.Contains("Static", StringComparison.OrdinalIgnoreCase))
            {
                staticChild = child;
            }
        }

        if (staticChild is not null)
        {
            batching.Combine(staticChild);
        }
    }
}

/*
 * Keeps repositories under their bundle names and passes lookups on to them. Creating one only
 * registers it: the caller must run its InitializeRepositoryTask before lookups find assets, and
 * until then they answer null or an empty list, just as for an unknown name. Freeing closes a
 * bundle but keeps its entry, whereas unloading drops the entry.
 */
using Cafe.Core.MicroTasks;
using Cafe.Engine.Templates;

namespace Cafe.Core.Assets;

/// <summary>The downloadable bundle repositories by bundle name.</summary>
public sealed class BundleRepositories
{
    private readonly Dictionary<string, BundleRepository> _bundles = new(StringComparer.Ordinal);
    private readonly IAssetBundleSource _source;
    private readonly MicroTaskFactory _tasks;

    public BundleRepositories(IAssetBundleSource source, MicroTaskFactory tasks)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(tasks);
        _source = source;
        _tasks = tasks;
    }

    public IReadOnlyDictionary<string, BundleRepository> bundles => _bundles;

    /// <summary>A new repository, or nothing when one of that bundle name exists (the first is kept).</summary>
    public BundleRepository? CreateNewBundleRepositoryWithConfig(RepositoryConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        var repository = new BundleRepository(config, _source, _tasks);
        // Keys are ordinal: with "menu" registered, a second "menu" gets null, while "Menu" gets
        // its own entry. The key is read here once, so renaming the config later does not move the
        // entry.
        return _bundles.TryAdd(repository.Name, repository) ? repository : null;
    }

    /// <summary>
    /// True when the repository's latest finished download succeeded; a null, empty or unknown name
    /// gives false.
    /// </summary>
    public bool IsRepositoryInitializated(string? name) =>
        !string.IsNullOrEmpty(name) && _bundles.TryGetValue(name, out var repository) && repository.Initialized;

    /// <summary>Forgets the repository; its bundle is not closed.</summary>
    public void UnloadRepository(string name) => _bundles.Remove(name);

    public ObjectTemplate? GetResourceFromBundle(string bundleName, string resourceName) =>
        _bundles.TryGetValue(bundleName, out var repository) ? repository.GetResourceByName(resourceName) : null;

    public T? GetResourceFromBundle<T>(string bundleName, string resourceName)
        where T : class =>
        _bundles.TryGetValue(bundleName, out var repository) ? repository.GetResourceByType<T>(resourceName) : null;

    public IReadOnlyList<T> GetResourcesFromBundle<T>(string bundleName)
        where T : class =>
        _bundles.TryGetValue(bundleName, out var repository) ? repository.GetResourcesByType<T>() : [];

    /// <summary>The object templates of the bundle that carry a component registered under the type's name; none when not initialised.</summary>
    public IReadOnlyList<ObjectTemplate> GetResourcesFromBundleWithComponent<T>(string bundleName)
    {
        if (!_bundles.TryGetValue(bundleName, out var repository) || !repository.Initialized)
        {
            return [];
        }

        var found = new List<ObjectTemplate>();
        foreach (var template in repository.GetResourcesByType<ObjectTemplate>())
        {
            foreach (var component in template.Components)
            {
                // Compares the short type name without its namespace, so a component registered
                // under a derived type's name does not match T.
                if (string.Equals(component.Type, typeof(T).Name, StringComparison.Ordinal))
                {
                    found.Add(template);
                    // Stops at the first match, so a template with two such components is listed
                    // once.
                    break;
                }
            }
        }

        return found;
    }

    public void FreeBundleResourcesByName(string bundleName)
    {
        if (_bundles.TryGetValue(bundleName, out var repository))
        {
            // Lookups in this bundle then find nothing until its download routine has run again.
            repository.FreeResources();
        }
    }

    public void FreeBundlesResources()
    {
        foreach (var repository in _bundles.Values)
        {
            repository.FreeResources();
        }
    }

    /// <summary>
    /// Falls back to 0 when the download routine ends, because the repository then drops its
    /// request; read completion from IsRepositoryInitializated instead.
    /// </summary>
    public float GetBundleProgress(string bundleName) =>
        _bundles.TryGetValue(bundleName, out var repository) ? repository.Progress : 0f;
}

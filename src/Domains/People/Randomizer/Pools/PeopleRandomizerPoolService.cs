/*
 * Hands out scene objects for body and part ids and takes them back for reuse. Initialize must run
 * before the first spawn: it makes the map and the container, under which each id gets a holder
 * object for its clones. A spawn looks up the id's template in the repository, makes the pool if
 * the id has none yet, and takes a clone from it. After Dispose a spawn logs an error and returns
 * null until Initialize runs again.
 */
using Cafe.Domains.People.Randomizer.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.People.Randomizer.Pools;

/// <summary>
/// One pool per body or part id, made with five clones the first time the id is asked for; bodies and parts share
/// the map. A spawned object carries its id as its name, which is how it finds its pool again.
/// </summary>
internal sealed class PeopleRandomizerPoolService : IPeopleRandomizerPoolService
{
    public const int InitialAmount = 5;
    public const string ContainerName = "PeopleRandomizerPools";

    private readonly LoadedScene _scene;
    private readonly TemplateInstantiator _templates;
    private readonly IPeopleRandomizerRepository _repository;
    private readonly ILog _log;
    private Dictionary<string, MiniPool>? _pools;
    private SceneObject? _container;

    public PeopleRandomizerPoolService(LoadedScene scene, TemplateInstantiator templates, IPeopleRandomizerRepository repository, ILog log)
    {
        _scene = scene ?? throw new ArgumentNullException(nameof(scene));
        _templates = templates ?? throw new ArgumentNullException(nameof(templates));
        _repository = repository ?? throw new ArgumentNullException(nameof(repository));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void Initialize()
    {
        _pools = new Dictionary<string, MiniPool>(StringComparer.Ordinal);
        _container ??= _scene.CreateObject(ContainerName);
    }

    public void Dispose()
    {
        if (_pools != null)
        {
            // The pools destroy their clones first, and the container that holds them goes last.
            foreach (var pool in _pools.Values)
            {
                pool.Dispose();
            }

            _pools.Clear();
            _pools = null;
        }

        if (_container is { IsDestroyed: false, IsDestroying: false })
        {
            _container.Destroy();
        }

        _container = null;
    }

    public SceneObject? SpawnBody(string bodyId) => Spawn(bodyId, _repository.GetBody(bodyId)?.Template);

    public SceneObject? SpawnComplement(string complementId) => Spawn(complementId, _repository.GetComplement(complementId)?.Template);

    public void DespawnBody(SceneObject body) => GiveBack(body);

    public void DespawnComplement(SceneObject complement) => GiveBack(complement);

    private SceneObject? Spawn(string id, string? template)
    {
        if (_pools == null || _container == null)
        {
            _log.Error(RandomizerLog.NoTag, "#RANDOMIZER# the pools are not initialized; cannot spawn " + id);
            return null;
        }

        if (!_pools.TryGetValue(id, out var pool))
        {
            // The template matters only when the pool is first made; later spawns of the id do not
            // use it. A part with an empty template, or an id for which the repository returns
            // null, gets no pool and yields null.
            if (string.IsNullOrEmpty(template))
            {
                _log.Error(RandomizerLog.NoTag, "#RANDOMIZER# no template for " + id);
                return null;
            }

            var holder = new SceneObject(_container, id);
            pool = new MiniPool(holder, template, _templates, InitialAmount);
            _pools.Add(id, pool);
        }

        var instance = pool.Take();
        // GiveBack looks up the pool by this name, so a spawned object must keep it; after a
        // rename the despawn does nothing.
        instance.Name = id;
        return instance;
    }

    private void GiveBack(SceneObject instance)
    {
        // A null object, a name with no pool or a service that is not initialized is passed over
        // without a log line.
        if (instance != null && _pools != null && _pools.TryGetValue(instance.Name, out var pool))
        {
            pool.GiveBack(instance);
        }
    }
}

/*
 * Keeps builder crews for reuse, in one pool per colour. Initialize makes the pools from the
 * settings and must run before Spawn, which otherwise finds no pool and returns null. Spawn marks
 * each crew with its colour, and Despawn reads that mark to return the crew to the pool it came
 * from.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Templates;

namespace Cafe.Domains.Zones.Builders;

/// <summary>One pool of crews per colour, each under its own object of the pools' container.</summary>
internal sealed class BuilderViewsPoolService : IBuilderViewsPoolService
{
    public const string TeamPrefix = "BuildersTeam";

    private readonly Transform _container;
    private readonly BuilderPoolSettings _settings;
    private readonly TemplateInstantiator _templates;
    private readonly IComponentInjector? _injector;
    private readonly ILog _log;
    private readonly Dictionary<eBuilderType, InternalPool<BuilderView>> _pools = [];

    public BuilderViewsPoolService(Transform container, BuilderPoolSettings settings, TemplateInstantiator templates, IComponentInjector? injector, ILog log)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(templates);
        ArgumentNullException.ThrowIfNull(log);
        _container = container;
        _settings = settings;
        _templates = templates;
        _injector = injector;
        _log = log;
    }

    public void Initialize()
    {
        foreach (var setup in _settings.poolsSetup)
        {
            // The first setup of a colour wins; a second would replace a pool that is already in
            // the dictionary.
            if (_pools.ContainsKey(setup.type))
            {
                _log.Error(ZonesLog.TAG, "#BUILDERS# A second crew template for " + setup.type + " is ignored.");
                continue;
            }

            var team = new SceneObject(_container.SceneObject, TeamPrefix + setup.type);
            _pools[setup.type] = new InternalPool<BuilderView>(new ContentSceneObjectTemplate(_templates, setup.template), team.Transform, 1, _injector);
        }
    }

    /// <summary>
    /// Takes the exact name of an eBuilderType value; other text is logged and gives a RED crew.
    /// Null means the chosen colour has no pool, and BuilderController then works without a view.
    /// </summary>
    public IBuilderView? Spawn(string variant)
    {
        // Enum.TryParse also accepts digits, so "1" could pass as a colour; the int.TryParse test
        // turns such text down.
        if (!Enum.TryParse<eBuilderType>(variant, ignoreCase: false, out var type) || !Enum.IsDefined(type) || int.TryParse(variant, out _))
        {
            _log.Error(ZonesLog.TAG, "#BUILDERS# Trying to spawn an invalid type of builder " + variant + ", not found in the enum. Spawning RED as default.");
            type = eBuilderType.RED;
        }

        if (!_pools.TryGetValue(type, out var pool))
        {
            return null;
        }

        var view = pool.Spawn();
        // Despawn depends on this value, so it must match the pool used here.
        view.type = type;
        return view;
    }

    public void Despawn(IBuilderView view)
    {
        // Views of another class, or of a colour without a pool, are ignored.
        if (view is BuilderView crew && _pools.TryGetValue(crew.type, out var pool))
        {
            pool.Despawn(crew);
        }
    }

    public void Dispose()
    {
        foreach (var pool in _pools.Values)
        {
            pool.Dispose();
        }

        _pools.Clear();
    }
}

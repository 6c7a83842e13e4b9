/*
 * Finds a component by its object's tag in the scene world and, on request, has the container fill
 * it before it is returned. A missing object and a missing component both end in a logged error
 * and null, so callers must check the result.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Server.Framework;

public sealed class SceneFinderService : ISceneFinderService
{
    private const string LogTag = "#Kernel#";

    private readonly SceneWorld _world;
    private readonly ILifetimeScope _container;
    private readonly ILog _log;

    public SceneFinderService(SceneWorld world, ILifetimeScope container, ILog log)
    {
        _world = world;
        _container = container;
        _log = log;
    }

    public T? FindImplementationWithTag<T>(string tag, bool inject)
        where T : class
    {
        var found = _world.FindWithTag(tag);
        if (found is null)
        {
            _log.Error(LogTag, "FATAL: Unable to find gameobject with tag " + tag);
            return null;
        }

        var component = found.GetComponent<T>();
        if (component is null)
        {
            _log.Error(LogTag, "FATAL: Unable to find gameobject with tag " + tag + " with type " + typeof(T).FullName);
            return null;
        }

        if (inject)
        {
            // Runs at each call that asks for it, so asking twice for the same component injects
            // it twice.
            CheckedInjection.Of(_container).Inject(_container, component, found.Name);
        }

        return component;
    }
}

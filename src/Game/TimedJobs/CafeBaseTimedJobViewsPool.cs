/*
 * Adapts an InternalPool of one view class to the interface through which job controllers spawn
 * views and give them back.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Scene;
using Cafe.Modules.TimedJobs;

namespace Cafe.Game.TimedJobs;

/// <summary>The views of one template, ten made at once under their container.</summary>
public sealed class CafeBaseTimedJobViewsPool<TView> : ITimedJobViewsPool, IDisposable
    where TView : CafeBaseTimedJobView
{
    public const int InitialSize = 10;

    private readonly InternalPool<TView> _pool;

    public CafeBaseTimedJobViewsPool(ISceneObjectTemplate template, Transform container, IComponentInjector? injector)
    {
        _pool = new InternalPool<TView>(template, container, InitialSize, injector);
    }

    public ITimedJobView Spawn() => _pool.Spawn();

    public void Despawn(ITimedJobView view)
    {
        // A null or a view of another class fails this test and is ignored, so a view must go back
        // to the pool it came from.
        if (view is TView mine)
        {
            _pool.Despawn(mine);
        }
    }

    public void Dispose() => _pool.Dispose();
}

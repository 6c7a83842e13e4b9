/*
 * Keeps reusable effects built from one template under a container, passing Spawn, Despawn and
 * Dispose on to an inner pool.
 */
using Cafe.Core.Pools;
using Cafe.Engine.Scene;

namespace Cafe.Domains.People.CafePeople;

/// <summary>The effects of one template, two made up front.</summary>
internal sealed class PeopleFxPool : IPeopleFxPool, IDisposable
{
    public const int InitialAmount = 2;

    private readonly InternalPool<PeopleFx> _pool;

    public PeopleFxPool(ISceneObjectTemplate template, Transform container, IComponentInjector? injector)
    {
        _pool = new InternalPool<PeopleFx>(template, container, InitialAmount, injector);
    }

    public int Size => _pool.Size;

    public IPeopleFx Spawn() => _pool.Spawn();

    public void Despawn(IPeopleFx fx)
    {
        // The inner pool takes PeopleFx alone, so null or another kind of effect is ignored.
        if (fx is PeopleFx own)
        {
            _pool.Despawn(own);
        }
    }

    public void Dispose() => _pool.Dispose();
}

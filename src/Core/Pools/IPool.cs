/*
 * Spawn hands an item out and Despawn takes it back.
 */
namespace Cafe.Core.Pools;

public interface IPool<T> : IDisposable
{
    T Spawn();

    void Despawn(T item);
}

using System.Runtime.InteropServices;

namespace Cafe.Engine.Rendering;

/// <summary>
/// An unordered list that entries join and leave in constant time: the last entry moves into the slot
/// a leaving one frees. Walking it is a span, so a frame that only reads it allocates nothing.
/// </summary>
public sealed class Registry<T>
    where T : class, IRegistryEntry
{
    private readonly List<T> _items = [];

    public int Count => _items.Count;

    /// <summary>Valid until the next add or remove.</summary>
    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_items);

    public bool Contains(T item) =>
        item.RegistryIndex >= 0 && item.RegistryIndex < _items.Count && ReferenceEquals(_items[item.RegistryIndex], item);

    /// <summary>Adds the entry unless it is listed already.</summary>
    public void Add(T item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (Contains(item))
        {
            return;
        }

        item.RegistryIndex = _items.Count;
        _items.Add(item);
    }

    /// <summary>Removes the entry when it is listed; false otherwise.</summary>
    public bool Remove(T item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!Contains(item))
        {
            return false;
        }

        var index = item.RegistryIndex;
        var last = _items.Count - 1;
        if (index != last)
        {
            var moved = _items[last];
            _items[index] = moved;
            moved.RegistryIndex = index;
        }

        _items.RemoveAt(last);
        item.RegistryIndex = -1;
        return true;
    }
}

namespace Cafe.Core.Collections;

/// <summary>A first-in, first-out queue that can also drop an item from anywhere, for retrying work in order.</summary>
public sealed class LinkedQueue<T>
{
    private readonly LinkedList<T> _list = new();

    public int Count => _list.Count;

    public void Enqueue(T item) => _list.AddLast(item);

    public T Dequeue()
    {
        var head = _list.First ?? throw new InvalidOperationException("The queue is empty.");
        _list.RemoveFirst();
        return head.Value;
    }

    public T Peek()
    {
        var head = _list.First ?? throw new InvalidOperationException("The queue is empty.");
        return head.Value;
    }

    /// <summary>Removes the occurrence nearest the head.</summary>
    public bool Remove(T item) => _list.Remove(item);

    public void Clear() => _list.Clear();
}

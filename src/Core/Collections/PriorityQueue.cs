/*
 * Keeps items in a heap where the children of slot n sit in slots 2n and 2n+1 and no child comes
 * before its parent, so the next item out is in slot 1. Enqueue moves a hole up from the end, and
 * Dequeue moves one down from the top. ToArray and ToString drain a clone and leave this queue
 * untouched. After Dispose the methods that need the array throw ObjectDisposedException.
 */
using System.Text;

namespace Cafe.Core.Collections;

/// <summary>
/// A binary heap over a one-based array (slot 0 unused) ordered by a comparison given at creation:
/// an item that compares negative against another comes out first.
/// </summary>
public sealed class PriorityQueue<T>
{
    private readonly Comparison<T> _compareFunction;
    private T[] _queue;
    private int _length;

    /// <summary>
    /// The size counts the unused slot 0, so a size of 10 holds 9 items before the array first
    /// grows.
    /// </summary>
    public PriorityQueue(Comparison<T> compareFunction, int size)
    {
        ArgumentNullException.ThrowIfNull(compareFunction);
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        _compareFunction = compareFunction;
        _queue = new T[size];
    }

    private PriorityQueue(Comparison<T> compareFunction, T[] queue, int length)
    {
        _compareFunction = compareFunction;
        _queue = queue;
        _length = length;
    }

    public int length => _length;

    public bool IsEmpty => _length == 0;

    /// <summary>The length of the backing array, slot 0 included.</summary>
    public int ArrayLength => Queue().Length;

    public PriorityQueue<T> Enqueue(T item)
    {
        var queue = Queue();
        if (_length == queue.Length - 1)
        {
            // Growth is one slot at a time: callers size the queue up front.
            var grown = new T[_length + 2];
            Array.Copy(queue, 1, grown, 1, _length);
            _queue = queue = grown;
        }

        // Parents that come after the item slide down until its place is found. With ascending
        // numbers, adding 1 to 2, 5, 3 opens slot 4, moves 5 from slot 2 to 4 and 2 from slot 1 to
        // 2, and puts 1 in slot 1. A tie stops the climb, but equal items have no guaranteed order
        // of leaving.
        _length++;
        var hole = _length;
        while (hole > 1)
        {
            var parent = hole / 2;
            if (_compareFunction(item, queue[parent]) >= 0)
            {
                break;
            }

            queue[hole] = queue[parent];
            hole = parent;
        }

        queue[hole] = item;
        return this;
    }

    public PriorityQueue<T> EnqueueArray(T[] items)
    {
        ArgumentNullException.ThrowIfNull(items);
        foreach (var item in items)
        {
            Enqueue(item);
        }

        return this;
    }

    public T? Dequeue()
    {
        var queue = Queue();
        if (_length == 0)
        {
            return default;
        }

        // The last item fills the gap at the top and sinks while a child comes before it. From 1,
        // 2, 3, 5 this returns 1; 5 sinks below 2, leaving 2, 5, 3.
        var result = queue[1];
        var sinking = queue[_length];
        // Clears the vacated slot so that the array no longer keeps the item alive.
        queue[_length] = default!;
        _length--;
        if (_length > 0)
        {
            var position = 1;
            var child = 2;
            while (child <= _length)
            {
                // Picks the child that comes out first, since it becomes the parent of the other.
                // The length check skips a right child that does not exist.
                if (child < _length && _compareFunction(queue[child + 1], queue[child]) < 0)
                {
                    child++;
                }

                if (_compareFunction(queue[child], sinking) >= 0)
                {
                    break;
                }

                queue[position] = queue[child];
                position = child;
                child = 2 * position;
            }

            queue[position] = sinking;
        }

        return result;
    }

    /// <summary>
    /// The length is tested first, so a disposed queue gives the default here instead of throwing.
    /// </summary>
    public T? Peek() => _length == 0 ? default : Queue()[1];

    /// <summary>
    /// Copies the array but not the items: both queues refer to the same objects when T is a
    /// reference type.
    /// </summary>
    public PriorityQueue<T> Clone()
    {
        var queue = Queue();
        var copy = new T[queue.Length];
        Array.Copy(queue, 1, copy, 1, _length);
        return new PriorityQueue<T>(_compareFunction, copy, _length);
    }

    /// <summary>The items in the order in which they would come out; the queue itself is left as it is.</summary>
    public T[] ToArray()
    {
        var clone = Clone();
        var result = new T[_length];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = clone.Dequeue()!;
        }

        return result;
    }

    public override string ToString()
    {
        var text = new StringBuilder("[");
        var items = ToArray();
        for (var i = 0; i < items.Length; i++)
        {
            if (i > 0)
            {
                text.Append(',');
            }

            text.Append(items[i]);
        }

        return text.Append(']').ToString();
    }

    public void Clear()
    {
        // Keeps the array's size, so refilling up to the earlier capacity does not grow it again.
        Array.Clear(Queue());
        _length = 0;
    }

    public void Dispose()
    {
        _queue = null!;
        _length = 0;
    }

    private T[] Queue() => _queue ?? throw new ObjectDisposedException(nameof(PriorityQueue<T>));
}

/*
 * Checks the heap-backed PriorityQueue: order by comparison, growth of its array, results when
 * empty, cloning and the lower limit on size. The tests build integer queues through Ascending and
 * mostly drain them with Dequeue, since the drained order shows whether the heap held.
 */
using Cafe.Core.Collections;

namespace Cafe.Core.Tests.Collections;

public class PriorityQueueTests
{
    /// <summary>
    /// A negative result puts a first, so smaller numbers leave earlier. The subtraction cannot
    /// overflow for the small values used here.
    /// </summary>
    private static Core.Collections.PriorityQueue<int> Ascending(int size = 4) => new((a, b) => a - b, size);

    [Fact]
    public void Items_come_out_by_the_comparison()
    {
        var queue = Ascending().Enqueue(5).Enqueue(1).Enqueue(3);

        Assert.Equal("[1,3,5]", queue.ToString());
        Assert.Equal([1, 3, 5], queue.ToArray());
        Assert.Equal(3, queue.length);
        Assert.Equal(1, queue.Peek());
        // Runs last because it empties the queue; ToString, ToArray and Peek before it leave all
        // three items in place.
        Assert.Equal([1, 3, 5], new[] { queue.Dequeue(), queue.Dequeue(), queue.Dequeue() });
        Assert.True(queue.IsEmpty);
    }

    [Fact]
    public void Many_items_keep_the_heap_order()
    {
        var random = new Random(7);
        // 200 draws from 100 possible values (-50 to 49) must contain duplicates, so ties are
        // covered too.
        var values = Enumerable.Range(0, 200).Select(_ => random.Next(-50, 50)).ToArray();
        var queue = Ascending(1).EnqueueArray(values);

        var drained = new List<int>();
        while (!queue.IsEmpty)
        {
            drained.Add(queue.Dequeue());
        }

        Assert.Equal(values.Order(), drained);
    }

    [Fact]
    public void A_full_array_grows_by_one_slot()
    {
        var queue = Ascending(1);

        queue.Enqueue(2);
        // The array grows as soon as an item fills it, so its length is the item count plus one
        // here: 2, then 3.
        Assert.Equal(2, queue.ArrayLength);
        queue.Enqueue(1);
        Assert.Equal(3, queue.ArrayLength);
    }

    [Fact]
    public void An_empty_queue_gives_the_empty_value()
    {
        var queue = Ascending().Enqueue(4);
        queue.Clear();

        Assert.True(queue.IsEmpty);
        // Unlike LinkedQueue, an empty queue gives default(T). For int that equals a stored 0, so
        // only IsEmpty tells them apart.
        Assert.Equal(0, queue.Dequeue());
        Assert.Equal(0, queue.Peek());
        Assert.Equal("[]", queue.ToString());
        Assert.Null(new Core.Collections.PriorityQueue<string>(string.CompareOrdinal, 2).Dequeue());
    }

    [Fact]
    public void A_clone_is_independent()
    {
        var queue = Ascending().Enqueue(2).Enqueue(1);
        var clone = queue.Clone();

        clone.Dequeue();
        clone.Enqueue(9);

        Assert.Equal([1, 2], queue.ToArray());
        Assert.Equal([2, 9], clone.ToArray());
    }

    [Fact]
    public void A_size_below_one_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => Ascending(0));
    }
}

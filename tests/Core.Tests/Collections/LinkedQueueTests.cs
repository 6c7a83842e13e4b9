/*
 * Checks that LinkedQueue returns items first in, first out, that Remove takes out one match, and
 * that a queue emptied by Clear throws on Dequeue and Peek. Each test builds its own queue, and
 * draining it shows the order left inside.
 */
using Cafe.Core.Collections;

namespace Cafe.Core.Tests.Collections;

public class LinkedQueueTests
{
    [Fact]
    public void Items_come_out_in_the_order_they_went_in()
    {
        var queue = new LinkedQueue<string>();
        queue.Enqueue("a");
        queue.Enqueue("b");
        queue.Enqueue("c");

        Assert.Equal("a", queue.Peek());
        Assert.Equal(["a", "b", "c"], new[] { queue.Dequeue(), queue.Dequeue(), queue.Dequeue() });
        Assert.Equal(0, queue.Count);
    }

    [Fact]
    public void Remove_takes_only_the_occurrence_nearest_the_head()
    {
        var queue = new LinkedQueue<string>();
        foreach (var item in new[] { "x", "a", "x", "b" })
        {
            queue.Enqueue(item);
        }

        // The head "x" goes and the later "x" stays, leaving a, x, b. A failed Remove returns
        // false and leaves the count at 3.
        Assert.True(queue.Remove("x"));
        Assert.False(queue.Remove("missing"));

        Assert.Equal(3, queue.Count);
        Assert.Equal(["a", "x", "b"], new[] { queue.Dequeue(), queue.Dequeue(), queue.Dequeue() });
    }

    [Fact]
    public void An_empty_queue_refuses_dequeue_and_peek()
    {
        var queue = new LinkedQueue<int>();
        queue.Enqueue(1);
        queue.Clear();

        Assert.Throws<InvalidOperationException>(() => queue.Dequeue());
        Assert.Throws<InvalidOperationException>(() => queue.Peek());
    }
}

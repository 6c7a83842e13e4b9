/*
 * Checks the rules of QueueController using a LineView for positions, Waiters that record what
 * they are told, and a log that keeps the errors. Line builds and initializes a controller and
 * normally opens it, because a closed line refuses every element. Tests then enqueue waiters, move
 * time on with Tick, and compare positions, calls and log entries. A refusal is an error in the
 * log together with false or null, not an exception.
 */
using Cafe.Engine.Logging;
using Cafe.Modules.Queues;
using Cafe.Modules.Tests.Fakes;

namespace Cafe.Modules.Tests.Queues;

public class QueueControllerTests
{
    private readonly RecordingLog log = new();

    private QueueController Line(QueueModel model, bool open = true)
    {
        var line = new QueueController(model, new LineView(), log);
        line.Initialize();
        if (open)
        {
            line.Open();
        }

        return line;
    }

    [Fact]
    public void A_full_line_refuses_the_next_element()
    {
        var line = Line(new QueueModel(3));
        var waiters = new[] { new Waiter("a"), new Waiter("b"), new Waiter("c") };
        foreach (var w in waiters)
        {
            Assert.True(line.Enqueue(w));
        }

        Assert.False(line.Enqueue(new Waiter("d")));
        Assert.True(log.Has(LogLevel.Error, "Queue is full."));
        // Slots are given in order of arrival, and the refused fourth element has moved nobody.
        Assert.Equal([0f, 1f, 2f], waiters.Select(w => w.Position.X));
        Assert.True(line.IsFull);
    }

    [Fact]
    public void A_line_never_opened_refuses_elements_and_a_closed_one_reports_closed_before_empty()
    {
        var line = Line(new QueueModel(3), open: false);
        Assert.False(line.Enqueue(new Waiter("a")));
        Assert.Null(line.Dequeue());
        // One error from Enqueue and one from Dequeue. The line was empty as well, so the second
        // shows that being closed is checked first.
        Assert.Equal(2, log.Count(LogLevel.Error, "Queue is closed"));

        line.Open();
        Assert.Null(line.Dequeue());
        Assert.True(log.Has(LogLevel.Error, "No queue element to dequeue. Queue is empty."));
    }

    [Fact]
    public void The_same_element_cannot_enter_twice()
    {
        var line = Line(new QueueModel(3));
        var a = new Waiter("a");
        line.Enqueue(a);
        Assert.False(line.Enqueue(a));
        Assert.True(log.Has(LogLevel.Error, "Element is already inside that queue."));
    }

    [Fact]
    public void After_the_head_leaves_the_others_move_up_only_on_advance()
    {
        var line = Line(new QueueModel(3));
        var a = new Waiter("a");
        var b = new Waiter("b");
        line.Enqueue(a);
        line.Enqueue(b);

        Assert.Same(a, line.Dequeue());
        Assert.Equal("finish", a.Calls[^1]);
        // Dequeue leaves slot 0 vacant and b where it stood; only AdvanceQueue closes the gap.
        Assert.Equal(1f, b.Position.X);

        line.AdvanceQueue();
        Assert.Equal(0f, b.Position.X);
        Assert.Same(b, line.ElementAt(0));
        // After the move slot 1 is vacant, and like the negative index below it gives null instead
        // of throwing.
        Assert.Null(line.ElementAt(1));
        Assert.Null(line.ElementAt(-1));
    }

    [Fact]
    public void Time_outs_are_told_once_and_the_element_stays()
    {
        var line = Line(new QueueModel(3, 10f));
        var plain = new Waiter("a");
        // The second argument is this waiter's own limit, which must win over the line's 10.
        var patient = new Waiter("b", 1e9f);
        line.Enqueue(plain);
        line.Enqueue(patient);

        line.Tick(9.9f);
        Assert.DoesNotContain("timeout", plain.Calls);
        // 9.9 + 0.1 reaches the limit of 10 and triggers the time-out. The 5 that follow must not
        // trigger it again, though the waiting time goes on to 15.
        line.Tick(0.1f);
        line.Tick(5f);

        Assert.Single(plain.Calls, c => c == "timeout");
        Assert.DoesNotContain("timeout", patient.Calls);
        Assert.True(line.IsEnqueued(plain));
        Assert.Equal(15f, line.GetTimeWaitingInQueue(plain), 3);
    }

    [Fact]
    public void An_element_that_leaves_during_its_time_out_does_not_break_the_walk()
    {
        var line = Line(new QueueModel(3, 1f));
        var a = new Waiter("a");
        var b = new Waiter("b");
        var c = new Waiter("c");
        line.Enqueue(a);
        line.Enqueue(b);
        line.Enqueue(c);
        // The callback changes the line while Tick is still walking through it; b and c must
        // neither be skipped nor break the walk.
        a.OnTimeOut = () => line.Remove(a);

        // 2 is past the limit of 1, so all three time out in this single tick.
        line.Tick(2f);

        Assert.Contains("timeout", b.Calls);
        Assert.Contains("timeout", c.Calls);
        Assert.Equal(2, line.QueueCount);
        Assert.Equal(QueueConstants.NO_TIME, line.GetTimeWaitingInQueue(a));
    }

    [Fact]
    public void A_line_without_time_out_never_times_out()
    {
        var line = Line(new QueueModel(3));
        var a = new Waiter("a");
        line.Enqueue(a);
        line.Tick(1000f);
        Assert.DoesNotContain("timeout", a.Calls);
        // Without a limit the waiting time is not counted at all: it stays 0 after 1000.
        Assert.Equal(0f, line.GetTimeWaitingInQueue(a));
    }

    [Fact]
    public void Closing_tells_the_last_first_and_empties_the_line()
    {
        var line = Line(new QueueModel(3));
        var waiters = new[] { new Waiter("a"), new Waiter("b"), new Waiter("c") };
        foreach (var w in waiters)
        {
            line.Enqueue(w);
        }

        // Unlike Dispose, Close tells each waiter, and it leaves the line both empty and closed.
        line.Close();

        Assert.Equal(["close c", "close b", "close a"], waiters.Reverse().Select(w => w.Calls[^1]));
        Assert.Equal(0, line.QueueCount);
        Assert.False(line.IsOpen);
    }

    [Fact]
    public void Dispose_empties_everything_without_telling_the_elements()
    {
        // Built by hand instead of through Line, so that the view is at hand for the check on
        // Disposed.
        var view = new LineView();
        var line = new QueueController(new QueueModel(3), view, log);
        line.Open();
        var a = new Waiter("a");
        line.Enqueue(a);

        line.Dispose();

        Assert.True(view.Disposed);
        Assert.Equal(0, line.QueueCount);
        // The only call is the placing from Enqueue, so neither a close nor a finish was sent.
        Assert.Equal(["place 0"], a.Calls);
    }

    [Fact]
    public void Slot_queries_out_of_range_are_not_empty_slots()
    {
        var line = Line(new QueueModel(3));
        line.Enqueue(new Waiter("a"));
        // False does not mean occupied: -1 is out of range, 0 holds a waiter, and 1 lies beyond
        // the single element even though the line can take 3.
        Assert.False(line.IsSlotEmpty(-1));
        Assert.False(line.IsSlotEmpty(0));
        Assert.False(line.IsSlotEmpty(1));
        // An element that is not in the line gives -1, which cannot be confused with a real
        // waiting time of 0.
        Assert.Equal(-1f, line.GetTimeWaitingInQueue(new Waiter("x")));
    }
}

/*
 * Checks tasks built from plain delegates, both those that run on the caller's thread and those
 * that run on another. Each test creates a task from the factory, chains follow-ups with Then and
 * starts it with Run. Synchronous results can be asserted straight after Run, while the
 * asynchronous tests wait on a completion source that the follow-up or the log sets.
 */
using Cafe.Core.MicroTasks;
using Cafe.Core.Tests.Fixtures;
using Cafe.Engine.Logging;

namespace Cafe.Core.Tests.MicroTasks;

public class MicroTaskTests
{
    private readonly RecordingLog _log = new();
    private readonly List<string> _calls = [];
    private readonly MicroTaskFactory _factory;

    public MicroTaskTests() => _factory = new MicroTaskFactory(_log);

    [Fact]
    public void The_work_then_its_follow_ups_run_in_order()
    {
        _factory.CreateMicroTask(() => _calls.Add("A")).Then(() => _calls.Add("B")).Then(() => _calls.Add("C")).Run();

        Assert.Equal(["A", "B", "C"], _calls);
    }

    [Fact]
    public void A_failure_without_a_handler_skips_the_follow_ups_and_raises_task_failed()
    {
        var task = _factory.CreateMicroTask(() => throw new InvalidOperationException("broken"));
        task.Then(() => _calls.Add("B"));

        // With no error handler the exception comes out of Run on the calling thread, wrapped,
        // with the original as its inner exception.
        var error = Assert.Throws<MicroTaskFailedException>(task.Run);

        Assert.Equal("task failed", error.Message);
        Assert.IsType<InvalidOperationException>(error.InnerException);
        Assert.Empty(_calls);
    }

    [Fact]
    public void A_failure_goes_to_the_given_handler_and_a_second_run_does_nothing()
    {
        Exception? caught = null;
        var task = _factory.CreateMicroTask(
            () =>
            {
                _calls.Add("A");
                throw new InvalidOperationException("broken");
            },
            e => caught = e);

        task.Run();
        // The first run failed, and a failed task still counts as run: "A" is recorded once.
        task.Run();

        Assert.Equal(["A"], _calls);
        Assert.Equal("broken", caught?.Message);
    }

    [Fact]
    public async Task An_async_task_runs_its_work_and_follow_ups_on_another_thread()
    {
        // Asynchronous continuations keep the rest of the test from running inline on the worker
        // thread that calls TrySetResult.
        var done = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        var callerThread = Environment.CurrentManagedThreadId;
        var workThread = 0;

        // The thread id is stored before the follow-up sets the completion source, so it can be
        // read once the await returns.
        var task = _factory.CreateAsyncMicroTask(() => workThread = Environment.CurrentManagedThreadId);
        task.Then(() => done.TrySetResult(Environment.CurrentManagedThreadId));
        task.Run();

        // The time limit turns a follow-up that never comes into a failed test instead of a hang.
        var followUpThread = await done.Task.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.NotEqual(callerThread, workThread);
        Assert.Equal(workThread, followUpThread);
    }

    [Fact]
    public async Task An_async_failure_without_a_handler_is_logged_instead_of_ending_the_process()
    {
        var logged = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Nobody up the stack can catch an exception thrown on the other thread, so the log entry
        // is the evidence, and this log also signals when it arrives.
        var log = new SignallingLog(logged);
        var task = new MicroTaskFactory(log).CreateAsyncMicroTask(() => throw new InvalidOperationException("off-thread"));

        task.Run();

        await logged.Task.WaitAsync(TimeSpan.FromSeconds(10));
        var line = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.IsType<MicroTaskFailedException>(line.Exception);
    }

    private sealed class SignallingLog(TaskCompletionSource signal) : ILog
    {
        public List<(LogLevel Level, string Message, Exception? Exception)> Lines { get; } = [];

        public void Write(LogLevel level, string tag, string message, Exception? exception = null)
        {
            // The entry goes in before the signal, so the waiting test finds it in Lines as soon
            // as it wakes.
            Lines.Add((level, message, exception));
            signal.TrySetResult();
        }
    }
}

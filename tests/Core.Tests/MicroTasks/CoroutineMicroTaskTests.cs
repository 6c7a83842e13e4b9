/*
 * Checks tasks whose work is a coroutine running on a scene component. Run starts the routine, and
 * each step of the test world carries it on, so a test must step often enough for the routine to
 * end before it looks at follow-ups. The routines write to the shared call list, which shows how
 * their steps interleave with the follow-ups.
 */
using System.Collections;
using Cafe.Core.MicroTasks;
using Cafe.Core.Tests.Fixtures;

namespace Cafe.Core.Tests.MicroTasks;

public sealed class CoroutineMicroTaskTests : IDisposable
{
    private readonly TestHost _world = new();
    private readonly RoutineOwnerComponent _owner;
    private readonly MicroTaskFactory _factory;
    private readonly List<string> _calls = [];

    public CoroutineMicroTaskTests()
    {
        _owner = _world.Scene.CreateObject("Owner").AddComponent<RoutineOwnerComponent>();
        _factory = new MicroTaskFactory(_world.Log);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_routine_that_ends_normally_runs_every_follow_up_in_order_after_it()
    {
        var task = _factory.CreateCoroutineMicroTask(_owner, _ => Steps(3), _ => _calls.Add("error"));
        task.Then(() => _calls.Add("then 1")).Then(() => _calls.Add("then 2"));

        task.Run();
        // Run itself carries the routine to its first yield, so "step 0" is there before the world
        // has stepped.
        Assert.Equal(["step 0"], _calls);
        _world.Step(5);

        Assert.Equal(["step 0", "step 1", "step 2", "then 1", "then 2"], _calls);
    }

    [Fact]
    public void A_routine_that_reports_a_failure_runs_to_its_end_but_skips_the_follow_ups()
    {
        Exception? reported = null;
        var task = _factory.CreateCoroutineMicroTask(_owner, onError => Failing(onError), e => reported = e);
        task.Then(() => _calls.Add("then"));

        task.Run();
        _world.Step(5);

        // Reporting an error does not stop the enumerator: "after" is still recorded two yields
        // later. The report only marks the task as failed, which keeps "then" out of the list.
        Assert.Equal(["before", "after"], _calls);
        Assert.Equal("download failed", reported?.Message);
        Assert.True(task.fail);
    }

    [Fact]
    public void A_routine_task_runs_once()
    {
        var task = _factory.CreateCoroutineMicroTask(_owner, _ => Steps(1), _ => { });

        task.Run();
        // Steps(1) yields once and then ends, so two steps are enough to finish it, and the second
        // Run meets a task that is already done.
        _world.Step(2);
        task.Run();
        _world.Step(2);

        Assert.Equal(["step 0"], _calls);
    }

    private IEnumerator Steps(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _calls.Add("step " + i);
            yield return null;
        }
    }

    private IEnumerator Failing(Action<Exception> onError)
    {
        _calls.Add("before");
        yield return null;
        onError(new InvalidOperationException("download failed"));
        yield return null;
        _calls.Add("after");
    }
}

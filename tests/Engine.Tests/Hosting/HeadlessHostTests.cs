/*
 * Checks that HeadlessHost steps the loop and a fake clock together, and that awaited game code
 * comes back on the loop's thread inside a frame. Tests create a host, advance it with Step,
 * RunFor or RunUntil, and compare frame counts. The host from TestHost steps 0.25 s at a time,
 * which is where most expected counts come from. Work from other threads waits in the host's
 * SynchronizationContext until a frame runs it, so nothing queued proceeds until the test steps
 * again. AwakeWaiter and DelayWaiter record the frame and thread in which their awaits resumed.
 */
using System.Collections;
using Cafe.Engine.Hosting;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Engine.Tests.Loop;
using Microsoft.Extensions.Time.Testing;

namespace Cafe.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    private readonly RecordingLog _log = new();

    [Fact]
    public void Steps_advance_the_loop_and_the_fake_clock_by_the_fixed_step()
    {
        var time = new FakeTimeProvider(DateTimeOffset.UnixEpoch);
        using var host = TestHost.Create(_log, time);

        host.Step();
        host.Step(3);
        host.RunFor(1.0);

        // One step, three steps and one second at 0.25 s a step make 1 + 3 + 4 = 8 frames, or 2
        // seconds.
        Assert.Equal(8, host.Loop.FrameCount);
        Assert.Equal(2.0, host.ElapsedSeconds);
        Assert.Equal(DateTimeOffset.UnixEpoch.AddSeconds(2), time.GetUtcNow());
    }

    [Fact]
    public void The_default_step_is_a_sixtieth_of_a_second()
    {
        using var host = new HeadlessHost(_log, new FakeTimeProvider());
        host.RunFor(1.0);

        // Sixty steps of 1/60 s must fill the second exactly; rounding may not add or drop a
        // frame.
        Assert.Equal(60, host.Loop.FrameCount);
        Assert.Equal(1f / 60f, host.Loop.UnscaledDeltaTime);
    }

    [Fact]
    public void RunUntil_returns_as_soon_as_the_condition_holds()
    {
        using var host = TestHost.Create(_log);

        host.RunUntil(() => host.Loop.FrameCount >= 5, maxSeconds: 10);
        Assert.Equal(5, host.Loop.FrameCount);

        // A condition that already holds returns before any frame is run, even with no time
        // allowed.
        host.RunUntil(() => true, maxSeconds: 0);
        Assert.Equal(5, host.Loop.FrameCount);
    }

    [Fact]
    public void RunUntil_throws_a_clear_timeout_when_the_condition_never_holds()
    {
        using var host = TestHost.Create(_log);

        var error = Assert.Throws<TimeoutException>(() => host.RunUntil(() => false, maxSeconds: 2));

        Assert.Contains("2 s", error.Message, StringComparison.Ordinal);
        // The limit counts simulated time: 2 s at 0.25 s a step is 8 frames.
        Assert.Equal(8, host.Loop.FrameCount);
    }

    [Fact]
    public void A_fake_clock_delay_awaited_in_game_code_resumes_on_the_loop_thread_in_a_later_frame()
    {
        var time = new FakeTimeProvider();
        using var host = TestHost.Create(_log, time);
        var scene = host.Scenes.CreateScene("Main");
        var waiter = scene.CreateObject("Waiter").AddComponent<DelayWaiter>();
        // The clock has to be set before the first step, because Start runs in that frame and Wait
        // gives up when Time is null.
        waiter.Time = time;

        host.Step();
        Assert.Equal(1, waiter.StartedFrame);

        host.RunUntil(() => waiter.ResumedFrame > 0, maxSeconds: 5);

        // 1 s of fake time at 0.25 s steps: the timer fires in the advance before frame 5.
        Assert.Equal(5, waiter.ResumedFrame);
        Assert.Equal(Environment.CurrentManagedThreadId, waiter.ResumedThread);
        Assert.True(waiter.ResumedInsideFrame);
    }

    [Fact]
    public void A_task_run_continuation_is_queued_and_resumes_on_the_loop_thread_inside_the_next_frame()
    {
        using var host = TestHost.Create(_log);
        // Holds the pool thread back until the first step is over, so the continuation cannot slip
        // into frame 1.
        using var release = new ManualResetEventSlim();
        int? resumedThread = null;
        long resumedFrame = 0;
        bool insideFrame = false;
        var owner = new RoutineOwner(host.Loop.Routines, "test");
        owner.StartRoutine(StartWork());

        host.Step();
        Assert.Null(resumedThread);
        release.Set();
        // The pool thread queues the continuation at a moment of its own, so the test waits for it
        // to show up. It must then still not have run, as no frame has.
        Assert.True(SpinWait.SpinUntil(() => host.SynchronizationContext.PendingCount > 0, TimeSpan.FromSeconds(30)));
        Assert.Null(resumedThread);

        host.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, resumedThread);
        Assert.Equal(2, resumedFrame);
        Assert.True(insideFrame);

        IEnumerator StartWork()
        {
            // Yielding first puts the start of Work inside a frame, where the loop's context is
            // current and the await can capture it.
            yield return null;
            _ = Work();
        }

        async Task Work()
        {
            await Task.Run(() => release.Wait());
            resumedThread = Environment.CurrentManagedThreadId;
            resumedFrame = host.Loop.FrameCount;
            insideFrame = host.Loop.IsInFrame;
        }
    }

    [Fact]
    public void Game_code_that_awaits_while_set_up_between_frames_still_resumes_inside_a_frame()
    {
        var time = new FakeTimeProvider();
        using var host = TestHost.Create(_log, time);
        var scene = host.Scenes.CreateScene("Main");
        var waiter = scene.CreateObject("Early").AddComponent<AwakeWaiter>();
        // This starts the delay between frames, unlike DelayWaiter, which starts its delay within
        // one.
        waiter.Start(time);

        host.RunUntil(() => waiter.ResumedFrame > 0, maxSeconds: 5);

        Assert.True(waiter.ResumedInsideFrame);
        Assert.Equal(Environment.CurrentManagedThreadId, waiter.ResumedThread);
    }

    [Fact]
    public async Task Send_from_another_thread_waits_until_a_frame_has_run_the_callback()
    {
        using var host = TestHost.Create(_log);
        long ranInFrame = 0;
        // Send blocks its caller until the callback has run, and frames run just when this thread
        // steps. Waiting for the sender before the Step would therefore hang.
        var sender = Task.Run(() => host.SynchronizationContext.Send(_ => ranInFrame = host.Loop.FrameCount, null));
        Assert.True(SpinWait.SpinUntil(() => host.SynchronizationContext.PendingCount > 0, TimeSpan.FromSeconds(30)));
        Assert.False(sender.IsCompleted);

        host.Step();
        await sender;

        Assert.Equal(1, ranInFrame);
    }

    [Fact]
    public void The_loops_context_is_current_only_inside_frames()
    {
        using var host = TestHost.Create(_log);
        SynchronizationContext? inside = null;
        var before = SynchronizationContext.Current;
        host.SynchronizationContext.Post(_ => inside = SynchronizationContext.Current, null);

        host.Step();

        Assert.Same(host.SynchronizationContext, inside);
        // The frame must put back whatever context the caller had, so that awaits in the test
        // itself don't end up in the loop's queue.
        Assert.Same(before, SynchronizationContext.Current);
    }

    [Fact]
    public void A_failing_continuation_is_logged_and_later_ones_still_run()
    {
        using var host = TestHost.Create(_log);
        var ran = false;
        // The failing callback is posted first, so the second one runs only if the failure doesn't
        // stop the queue.
        host.SynchronizationContext.Post(_ => throw new InvalidOperationException("bad"), null);
        host.SynchronizationContext.Post(_ => ran = true, null);

        host.Step();

        Assert.True(ran);
        Assert.Single(_log.Errors);
    }

    [Fact]
    public void Disposing_the_host_unloads_its_scenes_so_components_are_destroyed()
    {
        // There is no using here, since disposing is the act under test.
        var host = TestHost.Create(_log);
        var scene = host.Scenes.CreateScene("Main");
        var component = scene.CreateObject("A").AddComponent<DelayWaiter>();

        host.Dispose();

        Assert.True(component.IsDestroyed);
        Assert.False(scene.IsLoaded);
        Assert.Throws<ObjectDisposedException>(() => host.Step());
    }

    /// <summary>
    /// NaN needs its own row because comparing it with zero is false either way, so a plain "zero
    /// or less" check would let it through.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(double.NaN)]
    public void A_bad_step_is_refused(double step)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new HeadlessHost(_log, new FakeTimeProvider(), step));
    }

    private sealed class AwakeWaiter : Component
    {
        /// <summary>
        /// Zero means not resumed yet, which the test's RunUntil condition relies on; frames that
        /// have run count from 1.
        /// </summary>
        public long ResumedFrame { get; private set; }

        public int ResumedThread { get; private set; }

        public bool ResumedInsideFrame { get; private set; }

        /// <summary>
        /// An overload that the test calls itself, not the parameterless Start that DelayWaiter
        /// overrides. Switching Enabled off and on makes OnEnable run again, now with a clock to
        /// wait on.
        /// </summary>
        public void Start(TimeProvider time)
        {
            Time = time;
            Enabled = false;
            Enabled = true;
        }

        private TimeProvider? Time { get; set; }

        protected override void OnEnable()
        {
            // Without a clock, as when the component is enabled before Start has been called,
            // there is nothing to wait for.
            if (Time != null)
            {
                _ = Wait(Time);
            }
        }

        private async Task Wait(TimeProvider time)
        {
            await Task.Delay(TimeSpan.FromSeconds(0.5), time);
            ResumedFrame = SceneObject.World.Loop.FrameCount;
            ResumedThread = Environment.CurrentManagedThreadId;
            ResumedInsideFrame = SceneObject.World.Loop.IsInFrame;
        }
    }

    private sealed class DelayWaiter : Component
    {
        public TimeProvider? Time { get; set; }

        public long StartedFrame { get; private set; }

        public long ResumedFrame { get; private set; }

        public int ResumedThread { get; private set; }

        public bool ResumedInsideFrame { get; private set; }

        /// <summary>
        /// The task is discarded, so Start returns at the first await and the rest of Wait resumes
        /// in a later frame.
        /// </summary>
        protected override void Start() => _ = Wait();

        private async Task Wait()
        {
            // The disposal test adds this component without a clock, so the null case is a valid
            // one.
            if (Time == null)
            {
                return;
            }

            var loop = SceneObject.World.Loop;
            StartedFrame = loop.FrameCount;
            await Task.Delay(TimeSpan.FromSeconds(1), Time);
            ResumedFrame = loop.FrameCount;
            ResumedThread = Environment.CurrentManagedThreadId;
            ResumedInsideFrame = loop.IsInFrame;
        }
    }
}

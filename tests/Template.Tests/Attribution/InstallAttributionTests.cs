/*
 * Tests the loop that asks the server to attribute an install, and the boot task that starts it.
 * Initialize sends the first request at once, and OnFrame then drives the rest every 30 seconds
 * until the time in the game variable is used up, a campaign arrives or the system is disposed.
 * The nested Loop class wires the system to a user, dynamic data, a request recorder and the rig's
 * attribution provider. Time moves only through RunFor, so no test waits for real.
 */
using Cafe.Engine.Loop;
using Cafe.Server.DynamicData;
using Cafe.Server.GameData;
using Cafe.Server.Json;
using Cafe.Server.Template;
using Cafe.Server.Users;
using Cafe.Template.Attribution;
using Cafe.Template.Tests.Analytics;

namespace Cafe.Template.Tests.Attribution;

public class InstallAttributionTests
{
    private sealed class Requests : IAttributionRequests
    {
        public List<string> Sent { get; } = [];

        /// <summary>
        /// Runs after the request has been added to Sent, so a handler that reads the count already
        /// includes the current request.
        /// </summary>
        public Action? OnResolve { get; set; }

        public void Resolve(string attributionId)
        {
            Sent.Add(attributionId);
            OnResolve?.Invoke();
        }
    }

    private sealed class Loop
    {
        public Loop(string? tryToAttribute, string attributionId = "install-1")
        {
            // Null leaves the game variable out altogether, which differs from a variable whose
            // value is "0".
            if (tryToAttribute is not null)
            {
                Dynamic.gameVariables = new Dictionary<string, GameVariableModel>
                {
                    [InstallAttributionSystem.TRY_TO_ATTRIBUTE_GAME_VARIABLE] = new() { Name = InstallAttributionSystem.TRY_TO_ATTRIBUTE_GAME_VARIABLE, Type = GameVariableType.TYPE_LONG, Value = tryToAttribute },
                };
            }

            Rig.AttributionService.AttributionId = attributionId;
            System = new InstallAttributionSystem(User, Dynamic, Requests, Rig.Attribution);
        }

        public AnalyticsRig Rig { get; } = new();

        public TemplateDynamicModel Dynamic { get; } = new(new JsonSystem());

        public UserModel User { get; } = new();

        public Requests Requests { get; } = new();

        public InstallAttributionSystem System { get; }

        /// <summary>Steps the loop in quarter seconds for the given time.</summary>
        public void RunFor(float seconds)
        {
            // A quarter is exact in binary floating point, so the sum does not drift: 30 seconds
            // are exactly 120 frames. A step such as 0.1 could shift a request across a boundary.
            for (var t = 0f; t < seconds; t += 0.25f)
            {
                System.OnFrame(new FrameTime(0.25f, 0.25f, 0, 0, 0));
            }
        }

        public TaskInstallAttribution Task(int? sessions)
        {
            // Null leaves the statistic missing, while 0 stores one with that value; the boot task
            // must treat both as no sessions.
            if (sessions is { } count)
            {
                Dynamic.SetStatistic(TaskInstallAttribution.NUM_SESSIONS, new StatisticsDynamicModel { id = TaskInstallAttribution.NUM_SESSIONS, int_value = count });
            }

            return new TaskInstallAttribution { attributionSystem = System, gameDynamicModel = Dynamic };
        }
    }

    /// <summary>
    /// Requests fall at 0, 30, 60 and so on, strictly before the limit. With 90 that is 0, 30 and
    /// 60, so three; with 91 the one at 90 still fits, so four. Zero, a negative value or a missing
    /// variable sends none.
    /// </summary>
    [Theory]
    [InlineData("90", 3)]
    [InlineData("91", 4)]
    [InlineData("30", 1)]
    [InlineData("0", 0)]
    [InlineData("-30", 0)]
    [InlineData(null, 0)]
    public void The_loop_asks_at_once_and_every_30_seconds_for_as_long_as_the_game_variable_says(string? tryToAttribute, int requests)
    {
        var loop = new Loop(tryToAttribute);

        loop.System.Initialize();
        loop.RunFor(300);

        Assert.Equal(requests, loop.Requests.Sent.Count);
        Assert.All(loop.Requests.Sent, id => Assert.Equal("install-1", id));
        Assert.False(loop.System.IsRunning);
    }

    [Fact]
    public void The_first_request_goes_out_in_the_call_that_starts_the_loop_and_the_next_only_30_seconds_later()
    {
        var loop = new Loop("90");

        loop.System.Initialize();
        Assert.Single(loop.Requests.Sent);
        loop.RunFor(29.5f);
        Assert.Single(loop.Requests.Sent);
        // Brings the total to 30.25 seconds, just past the interval, so exactly one more request
        // is due.
        loop.RunFor(0.75f);

        Assert.Equal(2, loop.Requests.Sent.Count);
    }

    [Fact]
    public void A_campaign_that_arrives_after_the_second_request_stops_the_loop_before_a_third()
    {
        var loop = new Loop("300");
        // Set before Initialize, because the first request is already sent inside that call.
        loop.Requests.OnResolve = () =>
        {
            if (loop.Requests.Sent.Count == 2)
            {
                loop.User.Campaign = "spring";
            }
        };

        loop.System.Initialize();
        loop.RunFor(300);

        // A limit of 300 would otherwise give ten requests, at 0 to 270 seconds.
        Assert.Equal(2, loop.Requests.Sent.Count);
        Assert.False(loop.System.IsRunning);
    }

    [Fact]
    public void Without_an_install_id_a_pass_sends_nothing_but_still_uses_up_its_time()
    {
        var loop = new Loop("60", attributionId: string.Empty);

        loop.System.Initialize();
        loop.RunFor(30);
        // The limit of 60 allows passes at 0 and 30 seconds, and both have run without an ID by
        // now. The late ID finds no pass left, because empty passes are not made up for.
        loop.Rig.AttributionService.AttributionId = "late-id";
        loop.RunFor(300);

        Assert.Empty(loop.Requests.Sent);
        Assert.False(loop.System.IsRunning);
    }

    [Fact]
    public void Disposing_stops_a_running_loop()
    {
        var loop = new Loop("300");

        loop.System.Initialize();
        loop.System.Dispose();
        loop.RunFor(120);

        // The one request is from Initialize. Frames that still arrive after Dispose must not send
        // those due at 30, 60, 90 and 120 seconds.
        Assert.Single(loop.Requests.Sent);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    public void The_boot_task_starts_the_loop_only_for_a_player_without_sessions_and_completes_either_way(int? sessions, int requests)
    {
        // A limit of 30 allows just the immediate request, so the count is final without stepping
        // any frames.
        var loop = new Loop("30");
        var world = new Cafe.Engine.Hosting.HeadlessHost(new RecordingLog(), new Microsoft.Extensions.Time.Testing.FakeTimeProvider());
        var scene = world.Scenes.CreateScene("Boot");
        var task = loop.Task(sessions);
        scene.CreateObject("InstallAttribution").AddComponent(task);

        task.WaitDependencies();

        // Completion is expected even when the loop is not started, so a returning player does not
        // hold up the boot.
        Assert.True(task.IsCompleted);
        Assert.Equal(requests, loop.Requests.Sent.Count);
        world.Dispose();
    }
}

/*
 * Pins down how the call engine queues, sends, retries and reports calls, with a fake web layer
 * and frames stepped by hand. Send makes a TestCall whose actions write "ok" or "fail" and the
 * command into _outcomes, while _bus records the published events. A typical test sets the reply,
 * sends, steps a few frames and then compares outcomes, events and the call's result and
 * errorCode. The reply has to be set before the steps, because a queued call is posted only when
 * frames run.
 */
using Cafe.Core.Boot;
using Cafe.Core.Messaging;
using Cafe.Engine.Loop;
using Cafe.Server.Calls;
using Cafe.Server.Installers;
using Cafe.Server.Networking;
using Cafe.Server.Tests.Support;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Tests.Networking;

public sealed class CallEngineTests : IDisposable
{
    /// <summary>
    /// Registers the factory for TestCall; CallFactory makes no call of a type that has none.
    /// </summary>
    private readonly ServerLinkHarness _link = new(extra: b => DICoreServerInstaller.RegisterCall<TestCall, TestCall.Factory>(b));
    private readonly BusRecorder _bus;
    private readonly List<string> _outcomes = new();

    public CallEngineTests()
    {
        // Subscribes before a test sends anything, so the recorded events start with the first
        // call.
        _bus = new BusRecorder(_link.Resolve<IMessageBusGlobalSubscriber>());
    }

    public void Dispose() => _link.Dispose();

    /// <summary>
    /// The call is queued by default. A test that passes its own onSuccess replaces the recording
    /// of "ok" and has to write to _outcomes itself, while the failure action stays as it is.
    /// </summary>
    private TestCall Send(string command, ePriority priority = ePriority.PRIORITY_NORMAL, Action<CallBase>? onSuccess = null)
    {
        var call = _link.Create<TestCall>();
        call.command = command;
        call.Priority = priority;
        call.Call(onSuccess ?? (c => _outcomes.Add("ok " + c.command)), c => _outcomes.Add("fail " + c.command));
        return call;
    }

    private void Reply(string text) => _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok(text);

    [Fact]
    public void The_form_carries_signed_data_with_the_common_fields_last()
    {
        var call = _link.Create<TestCall>();
        call.command = "/Quests/Claim";
        call.AddParameter("quest_id", "q1");
        call.AddParameter("count", 3);
        call.Call(null, null);
        _link.Step(2);

        var (url, fields) = Assert.Single(_link.Fake.Posts);
        Assert.Equal(ServerLinkHarness.BaseAddress + "index.php/Quests/Claim", url);
        var data = JObject.Parse(fields["data"]);
        // JObject keeps the order of the text, so this checks that the call's own parameters come
        // first and the four common fields after them.
        Assert.Equal(["quest_id", "count", "version", "protocol_version", "os", "time_zone_diff"], data.Properties().Select(p => p.Name));
        Assert.Equal(2, (int)data["protocol_version"]!);
        Assert.Equal("ANDROID", (string)data["os"]!);
        // The signature is the MD5 of the data text followed by the signing hash. It is taken over
        // the field exactly as sent, since parsing and writing it again could change the text and
        // with it the sum.
        Assert.Equal(_link.Resolve<ISecuritySigner>().Md5(fields["data"] + TestContent.SigningHash), fields["data2"]);
    }

    [Theory]
    [InlineData("/Quests/Claim")]
    [InlineData("Quests/Claim")]
    public void One_leading_slash_is_dropped(string command)
    {
        Send(command);
        _link.Step(2);
        Assert.EndsWith("index.php/Quests/Claim", Assert.Single(_link.Fake.Posts).Url);
    }

    [Fact]
    public void Three_network_failures_give_three_starts_and_one_failure()
    {
        _link.Fake.OnPost = (_, _) => FakeWebRequests.NoNetwork();
        var call = Send("User/Login");
        _link.Step(10);

        // The first try and two retries each publish a start, but only the last failure reaches
        // the bus and the caller.
        Assert.Equal(3, _bus.Of<CallStartedEvent>().Count());
        var error = Assert.Single(_bus.Of<CallServerErrorEvent>());
        Assert.Equal(4, error.ErrorCode);
        Assert.Equal("4", error.ErrorId);
        Assert.Equal(["fail User/Login"], _outcomes);
        Assert.Equal((0, 4), (call.result, call.errorCode));
    }

    [Fact]
    public void A_retried_call_goes_behind_the_calls_queued_meanwhile()
    {
        var failures = 0;
        // The && keeps the counter from moving for other commands, so exactly the first attempt of
        // "first" fails.
        _link.Fake.OnPost = (url, _) => url.EndsWith("first", StringComparison.Ordinal) && failures++ == 0
            ? FakeWebRequests.NoNetwork()
            : FakeWebRequests.Ok("{\"result\":1}");
        Send("first");
        Send("second");
        _link.Step(10);

        // The failed call rejoins the queue at its end, so "second" is sent and finished before
        // the retry goes out.
        Assert.Equal(["first", "second", "first"], _link.Fake.Commands(_link.CommandAddress));
        Assert.Equal(["ok second", "ok first"], _outcomes);
    }

    [Fact]
    public void Urgent_calls_jump_the_queue_and_calls_of_priority_now_go_at_once()
    {
        _link.Fake.HoldPosts = true;
        Send("normal1");
        Send("normal2");
        _link.Step(2);
        Send("urgent", ePriority.PRIORITY_URGENT);
        Send("now", ePriority.PRIORITY_NOW);
        // No frame has run since the last two sends. "now" has gone out beside normal1, which is
        // still unanswered, while "urgent" has to wait for normal1 to end.
        Assert.Equal(["normal1", "now"], _link.Fake.Commands(_link.CommandAddress));

        // Each round releases held posts and steps so that the next queued call can go out; six
        // rounds are more than the four calls need.
        for (var i = 0; i < 6; i++)
        {
            _link.Fake.Release();
            _link.Step(2);
        }

        // "urgent" was queued after normal2 but is sent before it.
        Assert.Equal(["normal1", "now", "urgent", "normal2"], _link.Fake.Commands(_link.CommandAddress));
    }

    [Fact]
    public void The_next_queued_call_goes_out_in_the_frame_after_its_predecessor_is_answered()
    {
        _link.Fake.HoldPosts = true;
        Send("first");
        Send("second");
        _link.Step(2);
        Assert.Equal(["first"], _link.Fake.Commands(_link.CommandAddress));

        _link.Fake.Release();
        _link.Step(2);

        // Only two frames have run since the release, so an engine that let more frames pass
        // between calls would not have sent "second" yet.
        Assert.Equal(["first", "second"], _link.Fake.Commands(_link.CommandAddress));
    }

    [Fact]
    public void A_call_queued_after_the_routines_of_a_frame_goes_out_in_that_frame()
    {
        Send("first");
        _link.Step(2);
        var frames = 0;
        // LateUpdate comes after the engine's routines have had their turn in the frame. The
        // counter limits the send to the first frame.
        _link.Host.Loop.Add(FramePhase.LateUpdate, new FrameCallbackListener((in FrameTime _) =>
        {
            if (++frames == 1)
            {
                Send("late");
            }
        }));

        // One step only: the call queued during this frame has to leave before the frame ends, or
        // the list below would lack it.
        _link.Step();

        Assert.Equal(["first", "late"], _link.Fake.Commands(_link.CommandAddress));
    }

    [Fact]
    public void Queued_calls_go_one_at_a_time()
    {
        _link.Fake.HoldPosts = true;
        Send("a");
        Send("b");
        _link.Step(5);
        // Five frames without a reply still leave one post open, so "b" waits for an answer to "a"
        // and not for time to pass.
        Assert.Equal(1, _link.Fake.HeldCount);
    }

    /// <summary>
    /// All three replies run the failure action, but code 500 is published as CallSuccessEvent and
    /// 501 as CallServerErrorEvent. A reply without an errorCode leaves -1 on the call.
    /// </summary>
    [Theory]
    [InlineData("{\"result\":2,\"errorCode\":500}", "CallSuccessEvent", 500)]
    [InlineData("{\"result\":2,\"errorCode\":501}", "CallServerErrorEvent", 501)]
    [InlineData("{\"result\":0}", "CallServerErrorEvent", -1)]
    public void Failed_replies_run_the_failure_action_and_choose_their_event(string reply, string expectedEvent, int code)
    {
        Reply(reply);
        var call = Send("Friends/Invite");
        _link.Step(3);

        Assert.Equal(["fail Friends/Invite"], _outcomes);
        Assert.Contains(expectedEvent, _bus.Kinds);
        Assert.Equal(code, call.errorCode);
        if (expectedEvent == "CallServerErrorEvent")
        {
            Assert.Equal(code.ToString(System.Globalization.CultureInfo.InvariantCulture), _bus.Of<CallServerErrorEvent>().Single().ErrorId);
        }
    }

    [Fact]
    public void A_successful_reply_fills_the_call_and_runs_the_success_action()
    {
        // The key is in capitals and still fills message, so reply keys are matched without regard
        // to case.
        Reply("{\"result\":1,\"errorCode\":0,\"MESSAGE\":\"hello\"}");
        var call = Send("echo");
        _link.Step(3);

        Assert.Equal("hello", call.message);
        Assert.Equal(["ok echo"], _outcomes);
        // The order counts too: OnCallBaseOk is published before CallSuccessEvent.
        Assert.Equal(["CallStartedEvent", "OnCallBaseOk", "CallSuccessEvent"], _bus.Kinds);
    }

    [Fact]
    public void An_html_reply_is_a_proxy_error()
    {
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Status(502, "<HTML><body>blocked</body></HTML>");
        var call = Send("User/Login");
        _link.Step(3);

        var proxy = Assert.Single(_bus.Of<CallProxyErrorEvent>());
        // The event and the call carry different codes here: 4 on the bus and 7 in the call's
        // errorCode. The event also holds a fixed text in place of the HTML received.
        Assert.Equal(4, proxy.ErrorCode);
        Assert.Equal("PROXY_ERROR", proxy.ErrorId);
        Assert.Equal(CallProxyErrorEvent.ProxyMessage, proxy.Reply);
        Assert.Equal((0, 7), (call.result, call.errorCode));
        Assert.Equal(["fail User/Login"], _outcomes);
    }

    /// <summary>
    /// Valid JSON that is an array, an empty reply and plain text all end with code 4, the same as
    /// a network failure, and none counts as a client error.
    /// </summary>
    [Theory]
    [InlineData("[1,2,3]")]
    [InlineData("")]
    [InlineData("Service unavailable")]
    public void A_reply_that_is_no_object_is_a_connection_error(string reply)
    {
        Reply(reply);
        var call = Send("User/Login");
        _link.Step(3);

        Assert.Equal(4, Assert.Single(_bus.Of<CallServerErrorEvent>()).ErrorCode);
        Assert.Equal((0, 4), (call.result, call.errorCode));
        Assert.Equal(["fail User/Login"], _outcomes);
        Assert.Empty(_bus.Of<CallClientErrorEvent>());
    }

    [Fact]
    public void An_object_that_cannot_be_read_is_a_client_error()
    {
        // Begins like an object, but the closing brace is missing and message holds an object
        // instead of text. It therefore fails while being read and is not sorted out earlier as a
        // reply that is no object.
        Reply("{\"result\":1,\"message\":{\"not\":\"text\"}");
        Send("echo");
        _link.Step(3);

        Assert.Single(_bus.Of<CallClientErrorEvent>());
        Assert.Equal(["fail echo"], _outcomes);
    }

    [Fact]
    public void A_session_opened_elsewhere_tells_the_caller_and_asks_for_a_restart()
    {
        // The result is 0 as in an ordinary failure, so it is errorCode 101 that sets this case
        // apart.
        Reply("{\"result\":0,\"errorCode\":101}");
        Send("Buy/InApp");
        _link.Step(3);

        Assert.True(_link.Resolve<KernelSettings>().BlockCallOnInvalidSession);
        Assert.Equal(["fail Buy/InApp"], _outcomes);
        // The caller's failure action has run as well, and SyncErrorEvent comes before the general
        // CallServerErrorEvent.
        Assert.Equal(["CallStartedEvent", "OnCallAnotherDeviceError", "SyncErrorEvent", "CallServerErrorEvent"], _bus.Kinds);
        Assert.Contains(_link.Analytics.Errors, e => e.Name == "RESULT 2 ANOTHER DEVICE SESSION");
    }

    [Fact]
    public void A_success_action_that_throws_does_not_also_fail_the_call()
    {
        Reply("{\"result\":1}");
        // Records first and throws afterwards, so the list shows that the action ran. The engine
        // must then report the exception as a client error without running the failure action, or
        // the caller would hear two outcomes for one call.
        Send("echo", onSuccess: _ =>
        {
            _outcomes.Add("ok echo");
            throw new InvalidOperationException("caller broke");
        });
        _link.Step(3);

        Assert.Equal(["ok echo"], _outcomes);
        Assert.Single(_bus.Of<CallClientErrorEvent>());
    }

    [Fact]
    public void A_completion_step_that_throws_before_the_caller_heard_fails_the_call()
    {
        Reply("{\"result\":1}");
        var call = _link.Create<TestCall>();
        call.command = "echo";
        // Here the exception comes before the success action, so the caller has heard nothing yet
        // and must be told of a failure. The call's result goes back to 0 although the reply said
        // 1.
        call.ThrowInCompletion = true;
        call.Call(_ => _outcomes.Add("ok"), _ => _outcomes.Add("fail"));
        _link.Step(3);

        Assert.Equal(["fail"], _outcomes);
        Assert.Equal(0, call.result);
    }

    [Fact]
    public void Stop_drops_queued_and_flying_calls_without_their_actions()
    {
        _link.Fake.HoldPosts = true;
        Send("a");
        Send("b");
        _link.Step(2);
        // At this point "a" is in flight and "b" is queued. The release that follows delivers an
        // answer to a call already dropped, which must not run its action.
        _link.Resolve<IWebCallEngine>().Stop();
        _link.Fake.Release();
        _link.Step(5);

        Assert.Empty(_outcomes);
        // The single post belongs to "a", so "b" never left the queue.
        Assert.Single(_link.Fake.Posts);
        // The engine has to stay usable after Stop. Holding is turned off before the next step, so
        // this call is answered normally.
        Send("c");
        _link.Fake.HoldPosts = false;
        _link.Step(3);
        Assert.Equal(["ok c"], _outcomes);
    }

    [Fact]
    public void Secrets_never_reach_the_log()
    {
        Reply("{\"result\":1,\"session\":\"s3ss10n-from-server\",\"user_secret\":\"very-secret-install-key\"}");
        var call = _link.Create<TestCall>();
        call.command = "Buy/InApp";
        call.AddParameter("session", "my-session-token");
        // The value is JSON inside a JSON string, so its quotes are escaped in the data; the
        // masking has to cover the whole value and not end at an inner quote.
        call.AddParameter("receipt", "{\"orderId\":\"GPA.1\"}");
        call.AddParameter("key", "store-signature-value");
        call.Call(null, null);
        _link.Step(3);

        var log = _link.Log.AllText;
        // Shows that the call was logged at all; with an empty log the checks below would pass
        // without proving anything.
        Assert.Contains("Buy/InApp", log);
        foreach (var secret in new[] { "my-session-token", "GPA.1", "store-signature-value", "s3ss10n-from-server", "very-secret-install-key", TestContent.SigningHash })
        {
            Assert.DoesNotContain(secret, log);
        }
    }

    [Fact]
    public void A_call_type_without_a_factory_is_logged_and_not_made()
    {
        Assert.Null(_link.Resolve<CallFactory>().Create<UnboundCall>());
        Assert.True(_link.Log.Contains("CallFactory::Create doesn't contains definition for " + typeof(UnboundCall).FullName));
    }

    /// <summary>
    /// Must stay without a registered factory, since the test above relies on CallFactory not
    /// knowing this type.
    /// </summary>
    private sealed class UnboundCall : CallBase
    {
    }
}

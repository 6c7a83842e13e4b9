/*
 * Checks which analytics events a server call leaves behind for success, server errors, network
 * loss, proxy pages and client errors. Run sets the fake reply, sends one test call and steps
 * enough frames for it to finish with its retries. The tests then filter the recorded events
 * through Failures and Assertions, which separate the design events from the assertion reports.
 * Events gather in the harness for the length of a test, so several runs in one test add up.
 */
using Cafe.Server.Analytics;
using Cafe.Server.Assertions;
using Cafe.Server.Calls;
using Cafe.Server.Installers;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.CallAnalytics;

public sealed class CallAnalyticsTests : IDisposable
{
    private readonly ServerLinkHarness _link = new(extra: b => DICoreServerInstaller.RegisterCall<TestCall, TestCall.Factory>(b));

    public void Dispose() => _link.Dispose();

    /// <summary>
    /// The reply is a function called on each post, so a retried call gets a newly built result for
    /// every attempt.
    /// </summary>
    private void Run(string command, Func<FakeWebRequestsReply> reply)
    {
        _link.Fake.OnPost = (_, _) => reply().Result;
        var call = _link.Create<TestCall>();
        call.command = command;
        call.Call(null, null);
        _link.Step(10);
    }

    /// <summary>
    /// The third category holds the stage of the call. Indexing it directly means that a recorded
    /// design event with categories must have at least three of them, or the filter throws. Client
    /// failures have a stage of their own and are not included.
    /// </summary>
    private IEnumerable<DesignEvent> Failures => _link.Analytics.Design.Where(e => e.Categories?[2] is "Server Failure" or "Proxy Error");

    private IEnumerable<ErrorEvent> Assertions => _link.Analytics.Errors.Where(e => e.Name == AssertionSystem.EventName);

    public sealed record FakeWebRequestsReply(Cafe.Engine.Web.WebResult Result);

    private static FakeWebRequestsReply Json(string text) => new(FakeWebRequests.Ok(text));

    [Fact]
    public void A_server_error_is_asserted_and_named()
    {
        Run("Friends/Invite", () => Json("{\"result\":2,\"errorCode\":1501}"));

        var failure = Assert.Single(Failures);
        Assert.Equal("FriendsMaxFriendsReached", failure.Name);
        Assert.Equal(["Server", "Calls", "Server Failure", "FRIENDS_INVITE"], failure.Categories);
        // The assertion compares the received code with 0, so the report's second line shows 0 as
        // expected and 1501 as received.
        Assert.StartsWith("Server call Friends/Invite failed with error 1501.\nExpected: 0 Received: 1501", Assert.Single(Assertions).Message);
    }

    /// <summary>
    /// These replies have the same failing shape as the 1501 one, so the code alone decides that
    /// neither a failure event nor an assertion is sent.
    /// </summary>
    [Theory]
    [InlineData(500)]
    [InlineData(1700)]
    [InlineData(1902)]
    public void Codes_that_report_nothing_done_send_no_failure(int code)
    {
        Run("Clans/Join", () => Json("{\"result\":2,\"errorCode\":" + code + "}"));
        Assert.Empty(Failures);
        Assert.Empty(Assertions);
    }

    [Fact]
    public void An_unknown_code_is_named_unknown() 
    {
        Run("Friends/Invite", () => Json("{\"result\":2,\"errorCode\":12345}"));
        // A code without a name still produces its failure event, so new server codes are not lost
        // from the statistics.
        Assert.Equal("Unknown", Assert.Single(Failures).Name);
    }

    [Fact]
    public void Three_network_failures_give_three_starts_and_one_connection_error()
    {
        Run("User/Login", () => new(FakeWebRequests.NoNetwork()));
        // Each attempt logs its own start, but the connection error is logged once, after the
        // third attempt has failed.
        Assert.Equal(3, _link.Analytics.Design.Count(e => e.Categories?[2] == "Started" && e.Name == "USER_LOGIN"));
        Assert.Equal("ConnectionError", Assert.Single(Failures).Name);
    }

    [Fact]
    public void A_proxy_page_is_reported_with_the_fixed_message()
    {
        Run("User/Login", () => Json("<html>blocked</html>"));
        var proxy = Assert.Single(Failures);
        Assert.Equal("PROXY_ERROR", proxy.Name);
        // The page's own text is replaced by the fixed message, so the varying HTML does not end
        // up in the event.
        Assert.Equal(CallProxyErrorEvent.ProxyMessage, proxy.Parameters!["Received"]);
        Assert.Contains("failed due to proxy or ISP error.", Assert.Single(Assertions).Message);
    }

    [Fact]
    public void A_client_error_names_the_command_as_sent_and_the_design_event_by_call_name()
    {
        Run("/Quests/Claim", () => Json("{\"result\":1,\"message\":{}}"));
        // The error event keeps the command with its leading slash, while the design event uses
        // the normalised call name; searching for one form will not find the other.
        Assert.Equal("CLIENT_ERROR_/Quests/Claim", Assert.Single(_link.Analytics.Errors, e => e.Severity == ESeverity.Critical).Name);
        Assert.Contains(_link.Analytics.Design, e => e.Name == "QUESTS_CLAIM" && e.Categories?[2] == "Client Critical Failure");
    }

    [Fact]
    public void Reported_requests_and_replies_carry_no_secrets()
    {
        // Run takes no parameters, so the call is built by hand. The secrets sit on both sides:
        // the old session and the receipt in the request, the new session in the reply.
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":1,\"session\":\"fresh-session-value\"}");
        var call = _link.Create<TestCall>();
        call.command = "Buy/InApp";
        call.AddParameter("session", "old-session-value");
        call.AddParameter("receipt", "receipt-body-value");
        call.Call(null, null);
        _link.Step(3);

        var reported = string.Join("\n", _link.Analytics.Design.SelectMany(e => e.Parameters?.Values ?? []));
        // Makes sure the call was really reported, as the checks below would also pass if nothing
        // had been recorded.
        Assert.Contains("Buy", _link.Analytics.Design.First().Name, StringComparison.OrdinalIgnoreCase);
        foreach (var secret in new[] { "fresh-session-value", "old-session-value", "receipt-body-value" })
        {
            Assert.DoesNotContain(secret, reported);
        }
    }

    [Fact]
    public void Calls_one_after_another_each_start_and_succeed_under_their_own_name()
    {
        // Going back to the first command after another one shows that no name is carried over
        // from the call before.
        Run("User/Login", () => Json("{\"result\":1}"));
        Run("/Quests/Claim", () => Json("{\"result\":1}"));
        Run("User/Login", () => Json("{\"result\":1}"));

        Assert.Equal(
            ["USER_LOGIN:Started", "USER_LOGIN:Success", "QUESTS_CLAIM:Started", "QUESTS_CLAIM:Success", "USER_LOGIN:Started", "USER_LOGIN:Success"],
            _link.Analytics.Design.Select(e => e.Name + ":" + e.Categories?[2]));
        Assert.All(_link.Analytics.Design, e => Assert.Equal(["Server", "Calls"], e.Categories!.Take(2)));
    }

    /// <summary>
    /// The leading slash is dropped, the inner slash becomes an underscore and the letters go to
    /// upper case. Words inside a part are not split, so BuildingService turns into
    /// BUILDINGSERVICE.
    /// </summary>
    [Theory]
    [InlineData("User/Login", "USER_LOGIN")]
    [InlineData("/Quests/Claim", "QUESTS_CLAIM")]
    [InlineData("/BuildingService/Boost", "BUILDINGSERVICE_BOOST")]
    public void Call_names(string command, string expected)
    {
        var call = _link.Create<TestCall>();
        call.command = command;
        Assert.Equal(expected, Cafe.Server.CallAnalytics.WebCallJsonEngineEventsHandler.CallName(call));
    }
}

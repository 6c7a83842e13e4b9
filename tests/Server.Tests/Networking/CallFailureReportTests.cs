/*
 * Starts a TestCall against a faked web reply and checks what reaches the recorded analytics
 * events and the log text. Both tests follow one path: set the fake reply, create and start the
 * call, step the harness until the expected event appears, then assert. Short parameters must
 * survive, while the save must be gone, with a note of its length in its place. The harness is a
 * field, and xUnit builds a new test object per test, so no events carry over.
 */
using Cafe.Server.Calls;
using Cafe.Server.Installers;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Networking;

/// <summary>What the analytics and the log learn of a save call: its parameters and replies, never the save they carry.</summary>
public sealed class CallFailureReportTests : IDisposable
{
    private readonly ServerLinkHarness _link = new(extra: b => DICoreServerInstaller.RegisterCall<TestCall, TestCall.Factory>(b));

    public void Dispose() => _link.Dispose();

    [Fact]
    public void A_refused_call_reports_its_parameters_but_only_the_length_of_the_save_it_carried()
    {
        const string save = "SAVE-CONTENTS-compressed-and-encoded-0123456789";
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":2,\"errorCode\":100}");
        var call = _link.Create<TestCall>();
        call.command = "/Save/SaveData";
        call.AddParameter("data_name", "Save");
        call.AddParameter("body", save);
        call.Call(null, null);

        _link.RunUntil(() => _link.Analytics.Errors.Any());

        // Further steps give later events time to arrive, so the checks for the save's absence
        // cover them too.
        _link.Step(5);
        var report = Assert.Single(_link.Analytics.Errors, e => e.Name.StartsWith("RESULT 2 ON CALL ", StringComparison.Ordinal));
        Assert.Contains("\"data_name\":\"Save\"", report.Message, StringComparison.Ordinal);
        // Serialising the whole event catches a leak in whichever property it sits, not just in
        // the message.
        Assert.All(_link.Analytics.Events, e => Assert.DoesNotContain(save, Newtonsoft.Json.JsonConvert.SerializeObject(e), StringComparison.Ordinal));
        Assert.Contains("characters left out]", report.Message, StringComparison.Ordinal);
        Assert.DoesNotContain(save, _link.Log.AllText, StringComparison.Ordinal);

        // The sent parameters are masked once, for the log's line, and the analytics take that text.
        var sent = _link.Analytics.Design.First(e => e.Parameters is { } p && p.ContainsKey("Sent")).Parameters!["Sent"];
        Assert.Contains("\"data_name\":\"Save\"", sent, StringComparison.Ordinal);
        Assert.Contains("characters left out]", sent, StringComparison.Ordinal);
        // The log must hold the command, one space and exactly the text the analytics got, so
        // masking the two differently would fail here.
        Assert.Contains("/Save/SaveData " + sent, _link.Log.AllText, StringComparison.Ordinal);
    }

    [Fact]
    public void A_loaded_save_in_a_reply_reaches_the_analytics_only_as_its_length()
    {
        const string save = "LOADED-SAVE-CONTENTS-9876543210";
        _link.Fake.OnPost = (_, _) => FakeWebRequests.Ok("{\"result\":1,\"body\":\"" + save + "\"}");
        var call = _link.Create<TestCall>();
        call.command = "/Save/LoadData";
        call.AddParameter("data_name", "Save");
        call.Call(null, null);

        // Design events may have no parameters, so the pattern passes over null before looking for
        // the key.
        _link.RunUntil(() => _link.Analytics.Design.Any(e => e.Parameters is { } p && p.ContainsKey("Received")));

        var received = _link.Analytics.Design.First(e => e.Parameters is { } p && p.ContainsKey("Received"));
        Assert.Contains("characters left out]", received.Parameters!["Received"], StringComparison.Ordinal);
        Assert.All(_link.Analytics.Events, e => Assert.DoesNotContain(save, Newtonsoft.Json.JsonConvert.SerializeObject(e), StringComparison.Ordinal));
        Assert.DoesNotContain(save, _link.Log.AllText, StringComparison.Ordinal);
    }
}

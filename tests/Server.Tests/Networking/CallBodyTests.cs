/*
 * Checks that the call engine reuses a form body only after the request holding it has ended,
 * since refilling it earlier would change bytes still being sent. BodyRequests takes the place of
 * the web layer: it leaves each post open until Answer and copies the bytes the body held on
 * arrival. Tests send calls, step the link so the engine can act, answer chosen posts and compare
 * the live bodies with those copies. The remaining tests use the same setup for the signed fields,
 * the log and the server address.
 */
using Cafe.Engine.Web;
using Cafe.Server.Calls;
using Cafe.Server.Installers;
using Cafe.Server.Json;
using Cafe.Server.Networking;
using Cafe.Server.Tests.Support;

namespace Cafe.Server.Tests.Networking;

/// <summary>The engine writes each call's form into a body it keeps; a body is never written while a request holds it.</summary>
public sealed class CallBodyTests : IDisposable
{
    private readonly BodyRequests _web = new();
    private readonly ServerLinkHarness _link;

    /// <summary>
    /// The harness is built here because a C# field initializer cannot refer to another instance
    /// field, and it needs _web.
    /// </summary>
    public CallBodyTests()
    {
        _link = new ServerLinkHarness(web: _web, extra: b => DICoreServerInstaller.RegisterCall<TestCall, TestCall.Factory>(b));
    }

    public void Dispose() => _link.Dispose();

    /// <summary>
    /// PRIORITY_NOW is the default so that a call does not queue behind one in flight; without it,
    /// two bodies could not be out at the same time.
    /// </summary>
    private TestCall Send(string command, ePriority priority = ePriority.PRIORITY_NOW, params (string Name, object Value)[] parameters)
    {
        var call = _link.Create<TestCall>();
        call.command = command;
        call.Priority = priority;
        foreach (var (name, value) in parameters)
        {
            call.AddParameter(name, value);
        }

        call.Call(null, null);
        return call;
    }

    [Fact]
    public void Calls_in_flight_at_once_hold_bodies_of_their_own_and_a_body_goes_again_only_once_its_request_ended()
    {
        // The long text matters later: the third call puts one letter into this same body, and
        // left-over bytes would spoil the data read back from it.
        Send("a", parameters: ("text", new string('a', 3000)));
        Send("b", parameters: ("text", "b"));
        _link.Step(2);

        var (first, second) = (_web.Posts[0], _web.Posts[1]);
        Assert.NotSame(first.Body, second.Body);

        _web.Answer(first);
        _link.Step(2);
        Send("c", parameters: ("text", "c"));
        _link.Step(2);

        var third = _web.Posts[2];
        // Only the first post was answered, so only its body is free. The second is still in
        // flight, and its live bytes must equal the copy taken when it was posted.
        Assert.Same(first.Body, third.Body);
        Assert.Equal(second.Sent, second.Body.Bytes.ToArray());
        Assert.Equal(third.Sent, third.Body.Bytes.ToArray());
        Assert.Equal("c", Data(third)["text"]);
    }

    [Fact]
    public void A_body_whose_call_was_stopped_in_flight_is_not_taken_by_the_next_call()
    {
        Send("a", parameters: ("text", "a"));
        _link.Step(2);
        // Stop drops the call, but its post is never answered, so the request may still be reading
        // the body and the body must not be given out again.
        _link.Resolve<IWebCallEngine>().Stop();
        _link.Step(2);

        Send("b", parameters: ("text", "b"));
        _link.Step(2);

        var (stopped, next) = (_web.Posts[0], _web.Posts[1]);
        Assert.NotSame(stopped.Body, next.Body);
        Assert.Equal(stopped.Sent, stopped.Body.Bytes.ToArray());
    }

    [Fact]
    public void A_short_call_after_a_long_one_sends_its_own_data_signed_with_the_common_fields()
    {
        var json = _link.Resolve<IJsonSystem>();
        var signer = _link.Resolve<ISecuritySigner>();
        // The text is far longer than the next call's and holds characters that form encoding has
        // to escape, along with a non-ASCII letter. The fields read back must match exactly.
        var calls = new List<TestCall>
        {
            Send("Save/SaveData", parameters: [("session", "my-session-token"), ("body", new string('x', 90_000) + "+/= &\u00e9")]),
        };
        _link.Step(2);
        _web.Answer(_web.Posts[0]);
        _link.Step(2);
        calls.Add(Send("Quests/Claim", parameters: [("quest_id", "q1"), ("count", 3)]));
        _link.Step(2);

        Assert.Equal(2, _web.Posts.Count);
        Assert.Same(_web.Posts[0].Body, _web.Posts[1].Body);
        for (var i = 0; i < calls.Count; i++)
        {
            var fields = _web.Posts[i].Fields;
            // The common fields are added to the call's own parameters, so serializing those after
            // the send gives the very text that was signed and posted.
            var data = json.SerializeObject(calls[i].callParameters);
            Assert.Equal([new("data", data), new("data2", signer.Sign(data))], fields.ToList());
        }
    }

    [Fact]
    public void The_log_has_each_call_and_reply_with_secrets_masked_and_the_save_left_out()
    {
        var call = Send("/Save/SaveData", parameters: [("session", "my-session-token"), ("body", "c2F2ZQ==")]);
        _link.Step(2);
        _web.Answer(_web.Posts[0], "{\"result\":1,\"errorCode\":0,\"session\":\"s3ss10n-from-server\"}");
        _link.Step(2);

        var lines = _link.Log.Lines.Where(l => l.Tag == "#Server#").Select(l => l.Message).ToList();
        var url = _link.CommandAddress + "Save/SaveData";
        var report = _link.Resolve<SecretRedactor>().RedactForReport(_link.Resolve<IJsonSystem>().SerializeObject(call.callParameters));
        Assert.Contains("\"session\":\"[redacted]\"", report, StringComparison.Ordinal);
        // The value has eight characters but ten are reported, because the count takes in the two
        // quotation marks.
        Assert.Contains("\"body\":\"[10 characters left out]\"", report, StringComparison.Ordinal);
        Assert.Equal(
            ["Calling " + url + " " + report, "Reply of Save/SaveData: {\"result\":1,\"errorCode\":0,\"session\":\"[redacted]\"}"],
            lines);
    }

    [Fact]
    public void A_call_after_the_server_address_changed_goes_to_the_new_address()
    {
        // The settings object is changed between the two calls, so an address kept from the first
        // one would send the second to index.php again.
        var settings = _link.Configuration.ServerSettings;
        Send("Quests/Claim");
        _link.Step(2);
        settings.entryPoint = "other";
        Send("Quests/Claim");
        _link.Step(2);

        Assert.Equal(ServerLinkHarness.BaseAddress + "index.php/Quests/Claim", _web.Posts[0].Url);
        Assert.Equal(ServerLinkHarness.BaseAddress + "other.php/Quests/Claim", _web.Posts[1].Url);
    }

    /// <summary>
    /// Reads the live body and not the copy, so it shows what the body holds now. Numbers among the
    /// values come out as text.
    /// </summary>
    private Dictionary<string, string> Data(Post post) =>
        Newtonsoft.Json.JsonConvert.DeserializeObject<Dictionary<string, string>>(post.Body.ToFields()["data"])!;

    /// <summary>
    /// Body is the engine's own object and may be refilled later, while Sent is a copy that stays
    /// as it was. Completing Reply is what ends the request.
    /// </summary>
    private sealed record Post(string Url, FormBody Body, byte[] Sent, IReadOnlyDictionary<string, string> Fields, TaskCompletionSource<WebResult> Reply);

    /// <summary>Holds every post until answered, with the body it was handed and the bytes and fields the body held then.</summary>
    private sealed class BodyRequests : IWebRequests
    {
        public List<Post> Posts { get; } = new();

        /// <summary>
        /// Each post can be answered once, as SetResult throws on a completed task. The link has to
        /// be stepped afterwards for the engine to act on the reply.
        /// </summary>
        public void Answer(Post post, string text = "{\"result\":1,\"errorCode\":0}") =>
            post.Reply.SetResult(new WebResult(WebOutcome.Success, 200, text, null, string.Empty));

        /// <summary>
        /// Does not watch the cancellation token, so the post of a stopped call stays open, which
        /// is the state the stop test needs.
        /// </summary>
        public Task<WebResult> PostFormAsync(string url, FormBody body, TimeSpan timeout, CancellationToken cancellationToken = default)
        {
            var post = new Post(url, body, body.Bytes.ToArray(), body.ToFields(), new TaskCompletionSource<WebResult>());
            Posts.Add(post);
            return post.Reply.Task;
        }

        /// <summary>
        /// Throws so that a test fails if the engine posts plain fields and so bypasses the bodies
        /// under test.
        /// </summary>
        public Task<WebResult> PostFormAsync(string url, IReadOnlyDictionary<string, string> fields, TimeSpan timeout, CancellationToken cancellationToken = default) =>
            throw new InvalidOperationException("The engine posts encoded bodies.");

        public Task<WebResult> GetTextAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) =>
            Task.FromResult(new WebResult(WebOutcome.NetworkError, 0, string.Empty, null, "no network"));

        public Task<WebResult> GetBytesAsync(string url, TimeSpan timeout, CancellationToken cancellationToken = default) => GetTextAsync(url, timeout, cancellationToken);
    }
}

/*
 * Tests the help desk provider, the system on top of it and the push subscription over one
 * LocalHelpDeskClient, with the test class as both player and popup. Creating a provider already
 * installs and logs in, so whatever it should find in _store has to be there first. Calls then go
 * from the provider to the client, whose counters and properties the tests read, and the screens
 * shown end up in _opened.
 */
using Cafe.Modules.HelpDesk;
using Cafe.Modules.Tests.Fixtures;

namespace Cafe.Modules.Tests.HelpDesk;

public sealed class HelpDeskTests : IHelpDeskPlayer, IHelpPopup
{
    private readonly MemoryKeyValueStore _store = new();
    private readonly LocalHelpDeskClient _client;
    private readonly List<string> _opened = [];

    public HelpDeskTests()
    {
        // Created here because a field initializer cannot refer to this.
        _client = new LocalHelpDeskClient(this, new RecordingLog());
    }

    string IHelpDeskPlayer.id_user => "player-42";

    void IHelpPopup.ShowQuestions(string section) => _opened.Add("questions:" + section);

    void IHelpPopup.ShowConversation() => _opened.Add("conversation");

    /// <summary>
    /// Each call makes a new provider over the same client and store, so the client's counts add up
    /// across providers within a test.
    /// </summary>
    private HelpDeskProvider Provider() => new(new HelpDeskSettings(), _client, this, _store);

    [Fact]
    public void Opening_the_questions_twice_installs_and_logs_in_each_time()
    {
        var help = new HelpDeskSystem(Provider());

        help.ShowFAQS();
        help.ShowFAQS();

        // Creating the provider accounts for the first install and login, and each ShowFAQS
        // repeats both: 1 + 2 = 3.
        Assert.Equal(3, _client.Installs);
        Assert.Equal(3, _client.Logins);
        Assert.Equal(["questions:", "questions:"], _opened);
        Assert.Equal(new HelpDeskUser("player-42", null, "player-42"), _client.User);
    }

    [Fact]
    public void The_push_services_token_and_the_help_desks_own_messages_reach_it_on_the_main_thread()
    {
        using var host = new Cafe.Engine.Hosting.HeadlessHost(new RecordingLog(), new Microsoft.Extensions.Time.Testing.FakeTimeProvider());
        var push = new OffThreadPush();
        using var subscription = new HelpDeskPushSubscription(Provider(), host.Loop, push);

        push.Deliver(token: "device-token-1", message: "{\"origin\":\"helpdesk\",\"ticket\":\"7\"}");
        push.Deliver(token: null, message: "{\"origin\":\"game\"}");
        push.Deliver(token: null, message: "not json");
        // Deliver has returned, so the handlers have already run; the token is still null because
        // their work waits in the loop until host.Step.
        Assert.Null(_client.DeviceToken);
        host.Step();

        Assert.Equal("device-token-1", _client.DeviceToken);
        // Only the first message has the help desk's origin. The one from "game" and the text that
        // is not JSON are dropped without an exception.
        Assert.Equal(1, _client.PushMessagesHandled);
        // Disposed by hand so that the handler count can be checked; the using declaration
        // disposes it again at the end, so a second Dispose must do no harm.
        subscription.Dispose();
        Assert.Equal(0, push.Handlers);
    }

    private sealed class OffThreadPush : Cafe.Server.Notifications.IPushMessagingService
    {
        private readonly List<(Action<string> Token, Action<string> Message)> _handlers = [];

        public int Handlers => _handlers.Count;

        public void AddHandlers(Action<string> onTokenReceived, Action<string> onMessageReceived) => _handlers.Add((onTokenReceived, onMessageReceived));

        /// <summary>
        /// Finds the pair by delegate equality, so the caller must pass the same two handlers that
        /// it added; otherwise nothing is removed.
        /// </summary>
        public void RemoveHandlers(Action<string> onTokenReceived, Action<string> onMessageReceived) => _handlers.Remove((onTokenReceived, onMessageReceived));

        public System.Threading.Tasks.Task<bool> CheckDependenciesAsync() => System.Threading.Tasks.Task.FromResult(true);

        /// <summary>
        /// Waits for the task, so the handlers have finished when this returns, and an exception
        /// thrown in one reaches the test wrapped in an AggregateException.
        /// </summary>
        public void Deliver(string? token, string message) =>
            System.Threading.Tasks.Task.Run(() =>
            {
                // Loops over a copy, so that a handler may add or remove handlers while messages
                // are being delivered.
                foreach (var (onToken, onMessage) in _handlers.ToArray())
                {
                    if (token is not null)
                    {
                        onToken(token);
                    }

                    onMessage(message);
                }
            }).Wait();
    }

    [Fact]
    public void A_section_and_the_conversation_open_their_own_screens()
    {
        var provider = Provider();

        provider.ShowFAQS("payments");
        provider.ShowConversation();

        Assert.Equal(["questions:payments", "conversation"], _opened);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("game")]
    public void A_push_message_without_the_help_desk_origin_is_not_handed_over(string? origin)
    {
        var provider = Provider();
        var data = new Dictionary<string, string> { ["title"] = "hello" };
        // A null origin stands for a message without the key at all, as opposed to one that names
        // another origin.
        if (origin != null)
        {
            data[HelpDeskProvider.OriginKey] = origin;
        }

        Assert.False(provider.OnMessageReceived(data));
        Assert.Equal(0, _client.PushMessagesHandled);
    }

    [Fact]
    public void A_help_desk_push_message_is_handed_over()
    {
        var provider = Provider();

        Assert.True(provider.OnMessageReceived(new Dictionary<string, string> { [HelpDeskProvider.OriginKey] = LocalHelpDeskClient.Origin }));
        Assert.Equal(1, _client.PushMessagesHandled);
    }

    [Fact]
    public void Without_a_stored_token_none_is_registered_until_one_is_delivered()
    {
        var provider = Provider();
        provider.ShowFAQS();
        Assert.Null(_client.DeviceToken);

        // The delivered token goes straight to the client, with no further ShowFAQS needed.
        provider.OnTokenReceived("device-token");

        Assert.Equal("device-token", _client.DeviceToken);
    }

    [Fact]
    public void A_stored_token_is_registered_when_the_user_is_configured()
    {
        // Must be stored before the provider is created, since creating it is the only step that
        // follows.
        _store.SetString(HelpDeskProvider.LastTokenKey, "stored-token");

        Provider();

        Assert.Equal("stored-token", _client.DeviceToken);
    }

    [Fact]
    public void Options_are_sent_by_their_enumeration_names_and_the_orientation_as_a_number()
    {
        var settings = new HelpDeskSettings();

        var install = settings.MapInstallConfig();
        var screens = settings.MapFlowConfig();

        // The maps hold plain objects, so the value types count: flags are the texts "yes" and
        // "no", while the orientation is the integer 1 and would not match "1".
        Assert.Equal("yes", install["enableInAppNotification"]);
        Assert.Equal("no", install["disableErrorReporting"]);
        Assert.Equal(1, install["screenOrientation"]);
        Assert.Equal(["token"], (List<string>)install["supportedFileFormats"]);
        Assert.Equal("after_viewing_faqs", screens["enableContactUs"]);
        Assert.Equal(9, screens.Count);
    }

    [Fact]
    public void The_dummy_provider_refuses_every_call()
    {
        var dummy = new DummyProviderService();

        // Both screens throw, so using this provider by mistake shows at the first call.
        Assert.Throws<NotImplementedException>(dummy.ShowFAQS);
        Assert.Throws<NotImplementedException>(dummy.ShowConversation);
    }
}

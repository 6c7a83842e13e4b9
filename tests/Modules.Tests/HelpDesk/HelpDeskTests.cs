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
        _client = new LocalHelpDeskClient(this, new RecordingLog());
    }

    string IHelpDeskPlayer.id_user => "player-42";

    void IHelpPopup.ShowQuestions(string section) => _opened.Add("questions:" + section);

    void IHelpPopup.ShowConversation() => _opened.Add("conversation");

    private HelpDeskProvider Provider() => new(new HelpDeskSettings(), _client, this, _store);

    [Fact]
    public void Opening_the_questions_twice_installs_and_logs_in_each_time()
    {
        var help = new HelpDeskSystem(Provider());

        help.ShowFAQS();
        help.ShowFAQS();

        Assert.Equal(3, _client.Installs);
        Assert.Equal(3, _client.Logins);
        Assert.Equal(["questions:", "questions:"], _opened);
        Assert.Equal(new HelpDeskUser("player-42", null, "player-42"), _client.User);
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

        provider.OnTokenReceived("device-token");

        Assert.Equal("device-token", _client.DeviceToken);
    }

    [Fact]
    public void A_stored_token_is_registered_when_the_user_is_configured()
    {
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

        Assert.Throws<NotImplementedException>(dummy.ShowFAQS);
        Assert.Throws<NotImplementedException>(dummy.ShowConversation);
    }
}

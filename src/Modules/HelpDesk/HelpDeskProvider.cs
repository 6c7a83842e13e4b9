using Cafe.Engine.Storage;

namespace Cafe.Modules.HelpDesk;

/// <summary>
/// The help-desk provider: installs the client and logs the player in at creation and again before every
/// screen, registers the device's push token, and forwards the push messages that are the help desk's.
/// </summary>
public sealed class HelpDeskProvider : IHelpProviderService
{
    public const string LogTag = "#HelpDesk#";
    public const string LastTokenKey = "last_token";
    public const string OriginKey = "origin";

    private readonly HelpDeskSettings _settings;
    private readonly IHelpDeskClient _client;
    private readonly IHelpDeskPlayer _player;
    private readonly IKeyValueStore _store;
    private readonly string _origin;

    public HelpDeskProvider(HelpDeskSettings settings, IHelpDeskClient client, IHelpDeskPlayer player, IKeyValueStore store, string origin = LocalHelpDeskClient.Origin)
    {
        ArgumentNullException.ThrowIfNull(settings);
        ArgumentNullException.ThrowIfNull(client);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(store);
        ArgumentNullException.ThrowIfNull(origin);
        _settings = settings;
        _client = client;
        _player = player;
        _store = store;
        _origin = origin;
        ConfigureUser();
    }

    public HelpDeskUser? User { get; private set; }

    public void ShowConversation()
    {
        ConfigureUser();
        _client.ShowConversation(_settings.MapApiConfig());
    }

    public void ShowFAQS() => ShowFAQS(string.Empty);

    public void ShowFAQS(string section)
    {
        ArgumentNullException.ThrowIfNull(section);
        ConfigureUser();
        if (section.Length == 0)
        {
            _client.ShowFAQs(_settings.MapApiConfig());
        }
        else
        {
            _client.ShowFAQSection(section, _settings.MapApiConfig());
        }
    }

    /// <summary>The push service delivered a new token.</summary>
    public void OnTokenReceived(string token)
    {
        ArgumentNullException.ThrowIfNull(token);
        _client.RegisterDeviceToken(token);
    }

    /// <summary>Hands the message to the help desk when its origin is the help desk; other messages are the game's own.</summary>
    public bool OnMessageReceived(IReadOnlyDictionary<string, string> data)
    {
        ArgumentNullException.ThrowIfNull(data);
        if (!data.TryGetValue(OriginKey, out var origin) || !string.Equals(origin, _origin, StringComparison.Ordinal))
        {
            return false;
        }

        _client.HandlePushNotification(new Dictionary<string, string>(data, StringComparer.Ordinal));
        return true;
    }

    private void ConfigureUser()
    {
        _client.Install(_settings.ApiKey, _settings.DomainName, _settings.AppIdAndroid, _settings.MapInstallConfig());
        var id = _player.id_user;
        User = new HelpDeskUser(id, null, id);
        _client.Login(User);
        var token = _store.GetString(LastTokenKey, string.Empty);
        if (token.Length > 0)
        {
            _client.RegisterDeviceToken(token);
        }
    }
}

using Cafe.Engine.Logging;

namespace Cafe.Modules.HelpDesk;

/// <summary>
/// The help desk kept inside the game: screens open the help popup, and what an outside service would be
/// sent (keys, the player's id, the push token) stays here, so nothing about the player leaves the device.
/// </summary>
public sealed class LocalHelpDeskClient : IHelpDeskClient
{
    /// <summary>The origin that marks a push message as the help desk's.</summary>
    public const string Origin = "helpdesk";

    private readonly IHelpPopup _popup;
    private readonly ILog _log;

    public LocalHelpDeskClient(IHelpPopup popup, ILog log)
    {
        ArgumentNullException.ThrowIfNull(popup);
        ArgumentNullException.ThrowIfNull(log);
        _popup = popup;
        _log = log;
    }

    public int Installs { get; private set; }

    public int Logins { get; private set; }

    public HelpDeskUser? User { get; private set; }

    public string? DeviceToken { get; private set; }

    public int PushMessagesHandled { get; private set; }

    public void Install(string apiKey, string domainName, string appId, IReadOnlyDictionary<string, object> installOptions) => Installs++;

    public void Login(HelpDeskUser user)
    {
        Logins++;
        User = user;
    }

    public void RegisterDeviceToken(string token) => DeviceToken = token;

    public void ShowConversation(IReadOnlyDictionary<string, object> screenOptions) => _popup.ShowConversation();

    public void ShowFAQs(IReadOnlyDictionary<string, object> screenOptions) => _popup.ShowQuestions(string.Empty);

    public void ShowFAQSection(string section, IReadOnlyDictionary<string, object> screenOptions) => _popup.ShowQuestions(section);

    public void HandlePushNotification(IReadOnlyDictionary<string, string> data)
    {
        PushMessagesHandled++;
        _log.Info(HelpDeskProvider.LogTag, "Help desk message received.");
    }
}

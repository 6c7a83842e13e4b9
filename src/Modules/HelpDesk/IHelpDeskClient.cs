namespace Cafe.Modules.HelpDesk;

/// <summary>The help-desk service the provider drives; the shipped one is local and sends nothing anywhere.</summary>
public interface IHelpDeskClient
{
    void Install(string apiKey, string domainName, string appId, IReadOnlyDictionary<string, object> installOptions);

    void Login(HelpDeskUser user);

    void RegisterDeviceToken(string token);

    void ShowConversation(IReadOnlyDictionary<string, object> screenOptions);

    void ShowFAQs(IReadOnlyDictionary<string, object> screenOptions);

    void ShowFAQSection(string section, IReadOnlyDictionary<string, object> screenOptions);

    void HandlePushNotification(IReadOnlyDictionary<string, string> data);
}

namespace Cafe.Modules.Help;

/// <summary>
/// Help answered inside the game: the questions and the contact page are a popup of our own, so no
/// key, player id or push token leaves the device for a help-desk service.
/// </summary>
public sealed class LocalHelpSystem(IHelpPopup popup) : IHelpSystem
{
    public void ShowConversation() => popup.ShowContact();

    public void ShowFAQS() => ShowFAQS("");

    public void ShowFAQS(string section) => popup.ShowQuestions(section ?? "");
}

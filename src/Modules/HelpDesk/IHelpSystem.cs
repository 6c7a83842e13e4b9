namespace Cafe.Modules.HelpDesk;

/// <summary>In-game customer support as the game sees it.</summary>
public interface IHelpSystem
{
    void ShowConversation();

    void ShowFAQS();
}

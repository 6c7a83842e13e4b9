namespace Cafe.Modules.HelpDesk;

/// <summary>What a help-desk provider offers the help system.</summary>
public interface IHelpProviderService
{
    void ShowConversation();

    void ShowFAQS();
}

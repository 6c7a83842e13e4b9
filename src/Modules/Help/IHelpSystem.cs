/*
 * Opens the game's help; LocalHelpSystem answers both calls with the popup.
 */
namespace Cafe.Modules.Help;

public interface IHelpSystem
{
    void ShowConversation();

    void ShowFAQS();
}

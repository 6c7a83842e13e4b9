namespace Cafe.Modules.HelpDesk;

/// <summary>The in-game help popup that stands in for an outside support service; the UI implements it.</summary>
public interface IHelpPopup
{
    /// <param name="section">The questions' section to open at, or empty for all of them.</param>
    void ShowQuestions(string section);

    void ShowConversation();
}

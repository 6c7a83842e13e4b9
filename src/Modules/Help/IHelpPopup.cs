namespace Cafe.Modules.Help;

/// <summary>The game's own help popup: the questions (all, or one section) and a contact page.</summary>
public interface IHelpPopup
{
    void ShowQuestions(string section);

    void ShowContact();
}

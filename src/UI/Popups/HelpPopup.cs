using Cafe.Modules.HelpDesk;
using Cafe.UI.Common;

namespace Cafe.UI.Popups;

/// <summary>
/// The in-game help that stands in for an outside support desk: the questions of a section, or how to reach the
/// team, shown in the one-button popup from the "UI" texts ("UI_HELP_QUESTIONS_" + section, "UI_HELP_CONVERSATION_*").
/// </summary>
public sealed class HelpPopup : IHelpPopup
{
    public const string Sheet = "UI";
    public const string QuestionsTitleKey = "UI_HELP_QUESTIONS_TITLE";
    public const string QuestionsKeyPrefix = "UI_HELP_QUESTIONS_";
    public const string AllQuestionsKey = "UI_HELP_QUESTIONS_ALL";
    public const string ConversationTitleKey = "UI_HELP_CONVERSATION_TITLE";
    public const string ConversationMessageKey = "UI_HELP_CONVERSATION_MESSAGE";
    public const string CloseKey = "UI_ACCEPT";

    private readonly OneButtonGenericPopupController _popup;
    private readonly UIServices _services;

    public HelpPopup(OneButtonGenericPopupController popup, UIServices services)
    {
        _popup = popup ?? throw new ArgumentNullException(nameof(popup));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public void ShowQuestions(string section)
    {
        // A section's key is built from outside text: only letters, digits and underscores make a key.
        var key = IsKeyPart(section) ? QuestionsKeyPrefix + section.ToUpperInvariant() : AllQuestionsKey;
        Show(QuestionsTitleKey, key);
    }

    public void ShowConversation() => Show(ConversationTitleKey, ConversationMessageKey);

    private void Show(string titleKey, string messageKey) =>
        _popup.ShowMenu(_services.Text(titleKey, Sheet), _services.Text(messageKey, Sheet), _services.Text(CloseKey, Sheet), null);

    private static bool IsKeyPart(string? section)
    {
        if (string.IsNullOrEmpty(section))
        {
            return false;
        }

        foreach (var c in section)
        {
            if (!char.IsAsciiLetterOrDigit(c) && c != '_')
            {
                return false;
            }
        }

        return true;
    }
}

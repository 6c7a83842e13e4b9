/*
 * Holds the help desk's keys and options and turns the options into the dictionaries that
 * IHelpDeskClient takes. HelpDeskProvider passes the keys and MapInstallConfig to Install whenever
 * it configures the user, and MapApiConfig to each screen it opens. Yes/no and contact options go
 * out as their enum member names, while the orientation goes out as a number. Since each map is
 * built from the current properties, a changed property shows in the next map but not in one
 * already handed out.
 */
namespace Cafe.Modules.HelpDesk;

/// <summary>How the help desk is installed and how its screens behave; the keys are release configuration.</summary>
public sealed class HelpDeskSettings
{
    /// <summary>
    /// Passed to Install as an argument of its own, as are DomainName and AppIdAndroid; none of the
    /// three appears in the option maps.
    /// </summary>
    public string ApiKey { get; set; } = string.Empty;

    public string DomainName { get; set; } = string.Empty;

    public string AppIdAndroid { get; set; } = string.Empty;

    public string AppIdIos { get; set; } = string.Empty;

    public string callbackObjectName { get; set; } = string.Empty;

    public HELPDESK_SETTINGS_YES_NO enableInAppNotification { get; set; } = HELPDESK_SETTINGS_YES_NO.yes;

    public HELPDESK_SETTINGS_YES_NO enableDefaultFallbackLanguage { get; set; } = HELPDESK_SETTINGS_YES_NO.yes;

    /// <summary>
    /// The initializer is needed here and on the other options that start as no: yes is 0, so
    /// without it the option would start as yes.
    /// </summary>
    public HELPDESK_SETTINGS_YES_NO disableEntryExitAnimations { get; set; } = HELPDESK_SETTINGS_YES_NO.no;

    public HELPDESK_SETTINGS_YES_NO enableInboxPolling { get; set; } = HELPDESK_SETTINGS_YES_NO.no;

    public HELPDESK_SETTINGS_YES_NO enableLogging { get; set; } = HELPDESK_SETTINGS_YES_NO.yes;

    public HELPDESK_SETTINGS_YES_NO enableAutomaticThemeSwitching { get; set; } = HELPDESK_SETTINGS_YES_NO.yes;

    public HELPDESK_SETTINGS_YES_NO disableErrorReporting { get; set; } = HELPDESK_SETTINGS_YES_NO.no;

    /// <summary>
    /// Cast to int in MapInstallConfig, so here the member's number matters and not its name.
    /// </summary>
    public HELPDESK_SETTINGS_SCREEN_ORIENTATION screenOrientation { get; set; } = HELPDESK_SETTINGS_SCREEN_ORIENTATION.SCREEN_ORIENTATION_PORTRAIT;

    /// <summary>
    /// MapInstallConfig copies this list, so later additions do not reach a map already made; a
    /// null list makes that copy throw.
    /// </summary>
    public List<string> supportedFileFormats { get; set; } = ["token"];

    /// <summary>
    /// Without the initializer this would start as always, the member with value 0.
    /// </summary>
    public HELPDESK_SETTINGS_CONTACT_US_OPTIONS enableContactUs { get; set; } = HELPDESK_SETTINGS_CONTACT_US_OPTIONS.after_viewing_faqs;

    public HELPDESK_SETTINGS_YES_NO gotoConversationAfterContactUs { get; set; } = HELPDESK_SETTINGS_YES_NO.no;

    public HELPDESK_SETTINGS_YES_NO requireEmail { get; set; } = HELPDESK_SETTINGS_YES_NO.no;

    public HELPDESK_SETTINGS_YES_NO hideNameAndEmail { get; set; } = HELPDESK_SETTINGS_YES_NO.no;

    public HELPDESK_SETTINGS_YES_NO enableFullPrivacy { get; set; } = HELPDESK_SETTINGS_YES_NO.no;

    public HELPDESK_SETTINGS_YES_NO showSearchOnNewConversation { get; set; } = HELPDESK_SETTINGS_YES_NO.no;

    public HELPDESK_SETTINGS_YES_NO showConversationResolutionQuestion { get; set; } = HELPDESK_SETTINGS_YES_NO.yes;

    public HELPDESK_SETTINGS_YES_NO enableTypingIndicator { get; set; } = HELPDESK_SETTINGS_YES_NO.yes;

    public HELPDESK_SETTINGS_YES_NO showConversationInfoScreen { get; set; } = HELPDESK_SETTINGS_YES_NO.yes;

    /// <summary>The install options, built anew at each use, in table order.</summary>
    public Dictionary<string, object> MapInstallConfig() => new(StringComparer.Ordinal)
    {
        ["enableInAppNotification"] = enableInAppNotification.ToString(),
        ["enableDefaultFallbackLanguage"] = enableDefaultFallbackLanguage.ToString(),
        ["disableEntryExitAnimations"] = disableEntryExitAnimations.ToString(),
        ["enableInboxPolling"] = enableInboxPolling.ToString(),
        ["enableLogging"] = enableLogging.ToString(),
        ["enableAutomaticThemeSwitching"] = enableAutomaticThemeSwitching.ToString(),
        ["disableErrorReporting"] = disableErrorReporting.ToString(),
        ["screenOrientation"] = (int)screenOrientation,
        ["supportedFileFormats"] = new List<string>(supportedFileFormats),
    };

    /// <summary>The screen options, built anew at each use, in table order.</summary>
    public Dictionary<string, object> MapApiConfig() => new(StringComparer.Ordinal)
    {
        ["enableContactUs"] = enableContactUs.ToString(),
        ["gotoConversationAfterContactUs"] = gotoConversationAfterContactUs.ToString(),
        ["requireEmail"] = requireEmail.ToString(),
        ["hideNameAndEmail"] = hideNameAndEmail.ToString(),
        ["enableFullPrivacy"] = enableFullPrivacy.ToString(),
        ["showSearchOnNewConversation"] = showSearchOnNewConversation.ToString(),
        ["showConversationResolutionQuestion"] = showConversationResolutionQuestion.ToString(),
        ["enableTypingIndicator"] = enableTypingIndicator.ToString(),
        ["showConversationInfoScreen"] = showConversationInfoScreen.ToString(),
    };

    /// <summary>
    /// Gives a new dictionary with the same entries as the screen options, so an option added to
    /// MapApiConfig appears here too.
    /// </summary>
    public Dictionary<string, object> MapFlowConfig() => MapApiConfig();
}

/*
 * Passed on as the member's name; yes is 0, so an unset value reads as yes.
 */
namespace Cafe.Modules.HelpDesk;

public enum HELPDESK_SETTINGS_YES_NO
{
    yes = 0,
    no = 1,
}

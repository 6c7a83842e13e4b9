/*
 * HelpDeskSettings passes these on by name, so renaming a member changes the option's value.
 */
namespace Cafe.Modules.HelpDesk;

public enum HELPDESK_SETTINGS_CONTACT_US_OPTIONS
{
    always = 0,
    never = 1,
    after_viewing_faqs = 2,
    after_marking_answer_unhelpful = 3,
}

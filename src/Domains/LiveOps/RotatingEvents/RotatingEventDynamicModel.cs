/*
 * Holds the times of one run of an event template; a placeholder's zero times read as already
 * finished.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

public sealed record RotatingEventDynamicModel(string ID, string TemplateID, long StartTimestamp, long ShowTimestamp, long FinishTimestamp)
{
    public const string NOT_VALID_EVENT_ID = "NONE";

    public static RotatingEventDynamicModel Placeholder(string templateId) => new(NOT_VALID_EVENT_ID, templateId, 0, 0, 0);
}

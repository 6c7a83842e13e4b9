/*
 * Records a completed tutorial for analytics by its id; success is fixed at true.
 */
namespace Cafe.Server.Analytics;

public sealed class TutorialCompletionEvent : IEvent
{
    public string tutorialId { get; init; } = string.Empty;

    public bool success => true;
}

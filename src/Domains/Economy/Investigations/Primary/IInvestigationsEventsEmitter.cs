/*
 * Carries the start and the finish of an investigation to the rest of the cafe.
 */
namespace Cafe.Domains.Economy.Investigations.Primary;

public interface IInvestigationsEventsEmitter
{
    void OnInvestigationStarted(IInvestigation investigation);

    void OnInvestigationFinished(IInvestigation investigation);
}

using Cafe.Domains.Economy.Investigations.Module;

namespace Cafe.Domains.Economy.Investigations.Primary;

public interface IInvestigationsEventsEmitter
{
    void OnInvestigationStarted(InvestigationController investigation);

    void OnInvestigationFinished(InvestigationController investigation);
}

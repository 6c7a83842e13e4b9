using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Investigations.Module;

// Lazy: the emitter reads the investigations system, which is built with this factory; the applicator reads the
// requirements, whose research calculator reads that system too.
internal sealed class InvestigationControllerFactory(
    Lazy<IInvestigationsEventsEmitter> emitter,
    Lazy<IInvestigationsApplicatorService> applicator,
    IPrettifierService prettifier,
    ILog log)
{
    public InvestigationController Create(InvestigationStaticModel staticModel) =>
        new(new InvestigationModel(staticModel, log), emitter.Value, applicator.Value, prettifier, log);
}

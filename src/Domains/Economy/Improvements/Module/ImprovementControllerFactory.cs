using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.Improvements.Module;

// Lazy: the emitter tells the UI system, whose HUD reads the zones' improvements, which this factory makes.
/// <summary>Makes an improvement's model at its initial level and the controller over it.</summary>
internal sealed class ImprovementControllerFactory(Lazy<IImprovementsEventsEmitter> emitter, IPrettifierService prettifier, ILog log)
{
    public ImprovementController Create(ImprovementStaticModel staticModel) =>
        new(new ImprovementModel(staticModel, log), emitter.Value, prettifier);
}

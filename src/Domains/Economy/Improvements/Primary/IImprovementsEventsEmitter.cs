using Cafe.Domains.Economy.Improvements.Module;

namespace Cafe.Domains.Economy.Improvements.Primary;

/// <summary>What a bought level means for the rest of the cafe, run in a fixed order after the model changed.</summary>
public interface IImprovementsEventsEmitter
{
    void OnImprovementLevelUp(ImprovementController improvement);
}

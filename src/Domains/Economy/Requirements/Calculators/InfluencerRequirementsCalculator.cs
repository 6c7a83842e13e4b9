using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Game.Ports.LiveOps;

namespace Cafe.Domains.Economy.Requirements.Calculators;

/// <summary>An influencer that exists and has completed its visit.</summary>
internal sealed class InfluencerRequirementsCalculator(IInfluencersSystem influencers) : IRequirementsCalculator
{
    public bool IsRequirementSatisfied(string requiredId, int requiredLevel) => influencers.IsCompleted(requiredId);
}

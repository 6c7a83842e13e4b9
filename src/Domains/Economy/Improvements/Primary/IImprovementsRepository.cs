using Cafe.Domains.Economy.Improvements.Module;

namespace Cafe.Domains.Economy.Improvements.Primary;

/// <summary>The improvements of the static table, built on first use, in stored order.</summary>
public interface IImprovementsRepository
{
    IReadOnlyList<ImprovementStaticModel> Improvements { get; }

    IEnumerable<ImprovementStaticModel> GetImprovementsForZone(string zoneId);

    ImprovementStaticModel? GetImprovement(string improvementId);
}

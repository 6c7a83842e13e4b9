using Cafe.Domains.Economy.Improvements.Module;

namespace Cafe.Domains.Economy.Improvements.Primary;

/// <summary>Publishes the improvements' bonuses in the bonus store, which keeps no saved copy of them.</summary>
public interface IImprovementsBonusesService
{
    void LoadBonuses(IReadOnlyCollection<ImprovementController> improvements);

    void Publish(ImprovementController improvement);
}

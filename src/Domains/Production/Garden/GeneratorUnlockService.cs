/*
 * Answers two separate questions about a crop generator, both from its UnlockedBy value: whether
 * it is available, by the investigations, and whether it is visible, by the city requirements.
 * Neither answer is stored, so progress in the game shows at the next call.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Requirements.Primary;

namespace Cafe.Domains.Production.Garden;

/// <summary>A crop may be planted once its investigation is done, and is shown unless a city requirement hides it.</summary>
internal sealed class GeneratorUnlockService : IGeneratorsUnlockService
{
    private readonly IInvestigationsSystem _investigations;
    private readonly IRequirementsSystem _requirements;

    public GeneratorUnlockService(IInvestigationsSystem investigations, IRequirementsSystem requirements)
    {
        _investigations = investigations ?? throw new ArgumentNullException(nameof(investigations));
        _requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
    }

    public bool IsAvailable(GeneratorStaticModel generator)
    {
        ArgumentNullException.ThrowIfNull(generator);
        return _investigations.IsUnlocked(generator.UnlockedBy);
    }

    /// <summary>
    /// Independent of IsAvailable: a crop can be shown while its investigation is still to be done.
    /// </summary>
    public bool IsVisible(GeneratorStaticModel generator)
    {
        ArgumentNullException.ThrowIfNull(generator);
        return !_requirements.IsLockedByCity(generator.UnlockedBy, 1);
    }
}

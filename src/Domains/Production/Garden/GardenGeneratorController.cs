/*
 * Pairs one crop's static data with the unlock service. The static data is fixed at construction,
 * while visibility and availability are asked of the service at each read, so a controller kept
 * for a long time still gives the service's present answer. The explicit ICropGenerator members
 * pass the static texts on to callers that hold only the interface.
 */
using Cafe.Domains.Production.Garden.Primary;

namespace Cafe.Domains.Production.Garden;

/// <summary>One crop generator with what the unlocks say of it.</summary>
public sealed class GardenGeneratorController : ICropGenerator
{
    private readonly IGeneratorsUnlockService _unlocks;

    public GardenGeneratorController(GeneratorStaticModel staticModel, IGeneratorsUnlockService unlocks)
    {
        StaticModel = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
        _unlocks = unlocks ?? throw new ArgumentNullException(nameof(unlocks));
    }

    public GeneratorStaticModel StaticModel { get; }

    public bool IsVisible => _unlocks.IsVisible(StaticModel);

    public bool IsAvailable => _unlocks.IsAvailable(StaticModel);

    string ICropGenerator.Id => StaticModel.Id;

    string ICropGenerator.ItemId => StaticModel.ItemId;

    string ICropGenerator.LocalizationKey => StaticModel.LocalizationKey;

    string ICropGenerator.Icon => StaticModel.Icon;
}

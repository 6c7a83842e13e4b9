using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Transfers;
using Cafe.Domains.Zones.Views;

namespace Cafe.Domains.Production.Kitchen.Primary;

/// <summary>A kitchen machine as the rest of the game sees it: its zone, its category and recipe, its storages and whether it can produce.</summary>
public interface IKitchenConverterZone
{
    ZoneModel Model { get; }

    bool IsBuilt { get; }

    ZoneSlotsSubController Slots { get; }

    CafeZoneTimedJobSubController? Job { get; }

    CafeZoneView? CafeView { get; }

    KitchenConversorZoneModel ConverterZoneModel { get; }

    StorageContainer? InputStorage { get; }

    StorageContainer? OutputStorage { get; }

    bool HasItem { get; }

    bool IsProducing { get; }

    bool IsFull { get; }

    bool HasEnoughIngredients();

    /// <summary>Units of <paramref name="categoryId"/> one batch of the current recipe takes, after the machine's bonus.</summary>
    int GetIngredientAmountRequired(string categoryId);

    bool HasMinimunCapacityForCurrentRecipe();

    int GetLessIngredientsBonus();

    int GetBaseOutputCapacity();
}

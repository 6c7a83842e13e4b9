using System.Diagnostics.CodeAnalysis;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Production.Oven.Primary;

namespace Cafe.Domains.Production.Oven.Primary;

/// <summary>The oven's four recipe slots and the one recipe that is baking or waiting for the counter.</summary>
public interface IOvenSystem
{
    IOvenRecipeModel? ActiveRecipe { get; }

    OvenZoneController? Oven { get; }

    /// <summary>Refills the empty slots first, then lists the recipes the player can start, in slot order.</summary>
    IEnumerable<IOvenRecipeModel> AvailableRecipes { get; }

    IReadOnlyList<OvenRecipeSlot> Slots { get; }

    void Initialize();

    void Tick(float deltaTime);

    void Dispose();

    IOvenRecipeModel? GetRecipe(string dynamicId);

    /// <summary>The recipe of that dynamic id in a slot, asked without logging: for names of recipes that may be gone.</summary>
    bool TryGetRecipe(string dynamicId, [NotNullWhen(true)] out IOvenRecipeModel? recipe);

    void FinishCurrentRecipe();

    void SetRecipeToProduce(string dynamicId);

    List<OvenSlotSaveModel> GenerateSaveModel();

    void LoadSaveModel(IReadOnlyList<OvenSlotSaveModel?>? saveModel);

    void PostLoad();
}


using Cafe.Domains.Production.Kitchen.Primary;
namespace Cafe.UI.Models.Kitchen;

/// <summary>A converter's recipe choice: the recipes come from the service, the product from the live converter.</summary>
public sealed class ConverterRecipesUIModel : IConverterRecipesUIModel
{
    private readonly IKitchenConverterZone? _converter;

    public ConverterRecipesUIModel(string zoneId, IKitchenConverterZone? converter, IEnumerable<IKitchenRecipeUIModel> recipeModels)
    {
        ID = zoneId ?? throw new ArgumentNullException(nameof(zoneId));
        _converter = converter;
        RecipeModels = recipeModels ?? throw new ArgumentNullException(nameof(recipeModels));
    }

    public string ID { get; }

    public string SelectedItem => _converter?.ConverterZoneModel.ItemId ?? string.Empty;

    public IEnumerable<IKitchenRecipeUIModel> RecipeModels { get; }
}

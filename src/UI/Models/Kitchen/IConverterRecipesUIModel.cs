namespace Cafe.UI.Models.Kitchen;

/// <summary>The recipes a converter can make now, and the product it makes.</summary>
public interface IConverterRecipesUIModel
{
    string ID { get; }

    string SelectedItem { get; }

    IEnumerable<IKitchenRecipeUIModel> RecipeModels { get; }
}

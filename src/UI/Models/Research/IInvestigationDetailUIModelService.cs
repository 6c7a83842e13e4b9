namespace Cafe.UI.Models.Research;

/// <summary>The models of the research detail menu, one getter per panel.</summary>
public interface IInvestigationDetailUIModelService
{
    IInvestigationDetailUIModel? GetInvestigationDetailModel(string investigationId);

    IInvRecipeDetailUIModel GetRecipeDetailModel(string investigationId);

    IInvIngredientDetailUIModel? GetIngredientsDetailModel(string investigationId);

    IInvInnovationDetailUIModel? GetInnovationDetailModel(string investigationId);
}

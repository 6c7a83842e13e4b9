namespace Cafe.UI.Models.Research;

/// <summary>The research models the screens and red dots read, made anew on every call except the basic information.</summary>
public interface IInvestigationsUIModelService
{
    void Dispose();

    string? GetInvestigationGroup(string investigationId);

    ICurrentInvestigationUIModel? GetCurrentInvestigationModel();

    IInvestigationsUIModel GetInvestigationsModel();

    RecipeInvestigationCardUIModel GetRecipeCardForInvestigation(string investigationId);

    IReadOnlyList<IInvestigationCardUIModel> GetInvestigationCardsForType(string type);

    IEnumerable<IInvestigationInfoUIModel> GetInvestigationsForType(string type);

    IInvestigationCardUIModel? GetInvestigationCard(string investigationId);
}

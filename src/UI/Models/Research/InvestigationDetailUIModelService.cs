/*
 * Turns an investigation id into the model its panel needs. Ingredients and innovations are looked
 * up in the research tree and wrapped directly, while recipes go through the card service, which
 * works out the current and next level. Each call makes a new model, but all of them draw the
 * basic information from the shared info service.
 */
using Cafe.Engine.Logging;

namespace Cafe.UI.Models.Research;

/// <summary>Builds the detail menu's models; an id the research tree does not hold has none.</summary>
public sealed class InvestigationDetailUIModelService : IInvestigationDetailUIModelService
{
    private readonly ResearchContext _context;
    private readonly IInvestigationInfoService _infos;
    private readonly IInvestigationsUIModelService _cards;
    private readonly RecipeLevels _levels;
    private readonly ILog _log;

    public InvestigationDetailUIModelService(ResearchContext context, IInvestigationInfoService infos, IInvestigationsUIModelService cards, RecipeLevels levels, ILog log)
    {
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _infos = infos ?? throw new ArgumentNullException(nameof(infos));
        _cards = cards ?? throw new ArgumentNullException(nameof(cards));
        _levels = levels ?? throw new ArgumentNullException(nameof(levels));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// The id is not checked against a type; callers read Type from this model and then ask for the
    /// matching panel.
    /// </summary>
    public IInvestigationDetailUIModel? GetInvestigationDetailModel(string investigationId) =>
        _context.Investigations.GetInvestigation(investigationId) is { } i ? new InvestigationDetailUIModel(i, _context) : null;

    /// <summary>Any level of a recipe gives the panel of the whole recipe: the level reached and the next.</summary>
    public IInvRecipeDetailUIModel GetRecipeDetailModel(string investigationId)
    {
        // The card is used only for its two levels, which keeps menu and panel in agreement on
        // where the recipe stands.
        var card = _cards.GetRecipeCardForInvestigation(investigationId);
        // The constructor throws when the card has neither level, so this getter does not return
        // null as the others can.
        return new InvRecipeDetailUIModel(card.Current, card.Next, _context, _infos, _levels, _log);
    }

    public IInvIngredientDetailUIModel? GetIngredientsDetailModel(string investigationId) =>
        _context.Investigations.GetInvestigation(investigationId) is { } i ? new InvIngredientDetailUIModel(i, _context, _infos) : null;

    public IInvInnovationDetailUIModel? GetInnovationDetailModel(string investigationId) =>
        _context.Investigations.GetInvestigation(investigationId) is { } i ? new InvInnovationDetailUIModel(i, _context, _infos) : null;
}

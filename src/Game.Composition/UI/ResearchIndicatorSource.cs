/*
 * Turns each available investigation into a ResearchIndicatorState for the red dots, joining its
 * own progress with the level requirements, the player's money and the news. The caller owns the
 * list and passes it to FillAvailable, which rebuilds it on each call, so the states are a
 * snapshot that ages until the next one.
 */
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.UI.Indicators;

namespace Cafe.Game.Composition.UI;

/// <summary>The available investigations of the loaded city with their requirements, news and price.</summary>
public sealed class ResearchIndicatorSource : IResearchIndicatorSource
{
    private readonly IInvestigationsSystem _investigations;
    private readonly IRequirementsSystem _requirements;

    // Lazy: the news' and the currency's events reach the UI system, and the UI scene that builds it reads these red dots.
    private readonly Lazy<INewsService> _news;
    private readonly Lazy<ICurrencyService> _currency;

    public ResearchIndicatorSource(IInvestigationsSystem investigations, IRequirementsSystem requirements, Lazy<INewsService> news, Lazy<ICurrencyService> currency)
    {
        _investigations = investigations ?? throw new ArgumentNullException(nameof(investigations));
        _requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        _news = news ?? throw new ArgumentNullException(nameof(news));
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
    }

    /// <summary>
    /// Clearing and refilling the caller's list lets it be reused between calls; anything it held
    /// before is lost.
    /// </summary>
    public void FillAvailable(List<ResearchIndicatorState> states)
    {
        ArgumentNullException.ThrowIfNull(states);
        states.Clear();
        foreach (var investigation in _investigations.AvailableInvestigations)
        {
            // Requirements are checked for level 1. The lazy currency and news are first read
            // here, inside the loop, so with no available investigation this method builds
            // neither.
            states.Add(ResearchIndicatorState.Of(
                investigation.StaticModel.Type,
                investigation.IsUnlocked,
                investigation.IsInProgress,
                _requirements.HasPendingLevelRequirements(investigation.Id, 1),
                _currency.Value.MoneyController.CanAffordPrice(investigation.Cost),
                _news.Value.IsNew(investigation.Id)));
        }
    }
}

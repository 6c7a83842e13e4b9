using Cafe.Core.Localization;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Research;

/// <summary>
/// The game services the research models read, handed to each model as one object so that a model made on every
/// call costs one reference. Pending requirements and affordability are judged here once for all models.
/// </summary>
public sealed class ResearchContext
{
    // Lazy: the currency's and the news' events reach the UI system, whose scene builds the research screens.
    private readonly Lazy<ICurrencyService> _currency;
    private readonly Lazy<INewsService> _news;

    public ResearchContext(
        IInvestigationsSystem investigations,
        IRequirementsSystem requirements,
        Lazy<ICurrencyService> currency,
        Lazy<INewsService> news,
        ITimeToGemsService timeToGems,
        IResearchMenuListeners listeners,
        ILocalizationService? texts = null,
        IUIIconService? icons = null)
    {
        Investigations = investigations ?? throw new ArgumentNullException(nameof(investigations));
        Requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
        _news = news ?? throw new ArgumentNullException(nameof(news));
        TimeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
        Listeners = listeners ?? throw new ArgumentNullException(nameof(listeners));
        Texts = texts;
        Icons = icons;
    }

    public IInvestigationsSystem Investigations { get; }

    public IRequirementsSystem Requirements { get; }

    public ICurrencyService Currency => _currency.Value;

    public INewsService News => _news.Value;

    public ITimeToGemsService TimeToGems { get; }

    public IResearchMenuListeners Listeners { get; }

    public ILocalizationService? Texts { get; }

    public IUIIconService? Icons { get; }

    /// <summary>Research is judged at its first level: an investigation has one level to reach.</summary>
    public bool HasPendingRequirements(IInvestigation investigation) =>
        Requirements.HasPendingLevelRequirements(investigation.Id, 1);

    public bool CanAfford(IInvestigation investigation) =>
        Currency.MoneyController.CanAffordPrice(investigation.Cost);

    public string Text(string key, string sheet) => Texts?.GetText(key, sheet) ?? key;
}

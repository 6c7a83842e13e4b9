using Cafe.Core.Localization;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Investigations.Module;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.News.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Sales;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Research;

/// <summary>
/// The game services the research models read, handed to each model as one object so that a model made on every
/// call costs one reference. Pending requirements and affordability are judged here once for all models.
/// </summary>
public sealed class ResearchContext
{
    public ResearchContext(
        IInvestigationsSystem investigations,
        IRequirementsSystem requirements,
        ICurrencyService currency,
        INewsService news,
        ITimeToGemsService timeToGems,
        IResearchMenuListeners listeners,
        ILocalizationService? texts = null,
        IUIIconService? icons = null)
    {
        Investigations = investigations ?? throw new ArgumentNullException(nameof(investigations));
        Requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        Currency = currency ?? throw new ArgumentNullException(nameof(currency));
        News = news ?? throw new ArgumentNullException(nameof(news));
        TimeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
        Listeners = listeners ?? throw new ArgumentNullException(nameof(listeners));
        Texts = texts;
        Icons = icons;
    }

    public IInvestigationsSystem Investigations { get; }

    public IRequirementsSystem Requirements { get; }

    public ICurrencyService Currency { get; }

    public INewsService News { get; }

    public ITimeToGemsService TimeToGems { get; }

    public IResearchMenuListeners Listeners { get; }

    public ILocalizationService? Texts { get; }

    public IUIIconService? Icons { get; }

    /// <summary>Research is judged at its first level: an investigation has one level to reach.</summary>
    public bool HasPendingRequirements(InvestigationController investigation) =>
        Requirements.HasPendingLevelRequirements(investigation.Id, 1);

    public bool CanAfford(InvestigationController investigation) =>
        Currency.MoneyController.CanAffordPrice(investigation.Cost);

    public string Text(string key, string sheet) => Texts?.GetText(key, sheet) ?? key;
}

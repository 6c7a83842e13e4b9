using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Domains.LiveOps.Analytics.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.UI.Models.Research;

/// <summary>
/// Starts a research for money and finishes a running one for gems. Only one research runs at a time: asking for a
/// second while one runs opens the popup that offers to finish the first, and spends nothing.
/// </summary>
public sealed class UIInvestigationsService : IUIInvestigationsService
{
    public const string GEMS_ITEM_TYPE = "Investigation";
    public const string FINISHED_WITH_GEMS_EVENT = "INV_FINISHED_WITH_GEMS";
    private const string LogTag = "#INVESTIGATIONS#";

    private readonly ResearchContext _context;
    private readonly IPrettifierService _prettifier;
    // Lazy: purchases move the gems, whose events reach the UI system, whose scene builds the research screens.
    private readonly Lazy<IPurchaseUseCases> _purchases;
    private readonly IResearchPopups _popups;
    private readonly IAnalyticsService _analytics;
    private readonly ILog _log;

    public UIInvestigationsService(ResearchContext context, IPrettifierService prettifier, Lazy<IPurchaseUseCases> purchases, IResearchPopups popups, IAnalyticsService analytics, ILog log)
    {
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _purchases = purchases ?? throw new ArgumentNullException(nameof(purchases));
        _popups = popups ?? throw new ArgumentNullException(nameof(popups));
        _analytics = analytics ?? throw new ArgumentNullException(nameof(analytics));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public void StartInvestigation(string investigationId)
    {
        var investigation = _context.Investigations.GetInvestigation(investigationId);
        if (investigation is null)
        {
            return;
        }

        var cost = investigation.Cost;
        var money = _context.Currency.MoneyController;
        if (!money.CanAffordPrice(cost))
        {
            _log.Error(LogTag, "could not afford investigation cost (has " + _prettifier.ToShortNumber(money.GetAmount()) + ", requires " + _prettifier.ToShortPrettyNumber(cost));
            return;
        }

        if (_context.Investigations.CurrentInvestigation is not null)
        {
            _popups.ShowNotEnoughInvestigators();
            return;
        }

        // Paid before the start, so the research never runs unpaid, and only for one the tree can still start.
        _purchases.Value.BuyWithMoney(
            GEMS_ITEM_TYPE,
            investigationId,
            cost,
            () => !investigation.IsUnlocked && _context.Investigations.CurrentInvestigation is null,
            () => _context.Investigations.TryStartInvestigation(investigationId));
    }

    public void AccelerateInvestigation(string investigationId)
    {
        var investigation = _context.Investigations.GetInvestigation(investigationId);
        if (investigation is null || investigation.IsUnlocked)
        {
            return;
        }

        var gems = _context.TimeToGems.GetGemsCost(investigation.RemainingTime);
        _purchases.Value.BuyWithGems(GEMS_ITEM_TYPE, investigationId, gems, () => !investigation.IsUnlocked, () =>
        {
            var finished = _context.Investigations.TryFinishInvestigation(investigationId);
            _analytics.SendInvestigationAnalytic(FINISHED_WITH_GEMS_EVENT, investigationId);
            return finished;
        });
    }

    public string? GetInvestigationType(string investigationId) =>
        _context.Investigations.GetInvestigation(investigationId)?.StaticModel.Type;
}

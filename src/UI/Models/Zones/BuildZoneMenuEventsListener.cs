/*
 * Handles the build and finish buttons of a zone's menu. A build click checks the zone, its level,
 * the money and, when the next level takes time, an idle builder, then hands BuyWithMoney a
 * condition and an action that starts the level-up. A finish click prices the remaining time in
 * gems and hands BuyWithGems a pair of the same kind. The early checks give the log entries and
 * the popup, while the final answer to a build click is the purchase's IsAccepted.
 */
using System.Globalization;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Zones;

/// <summary>
/// Builds a zone's next level with money and a builder, or finishes a running build with gems. Money is always
/// spent before the level-up starts, and a refusal changes nothing.
/// </summary>
public sealed class BuildZoneMenuEventsListener : IBuildZoneMenuEventsListener
{
    public const string BuildItemType = "Build";
    public const string FinishedWithGemsEvent = "BUILD_FINISHED_WITH_GEMS";

    // Lazy: the UI system's scene builds the zone screens that hold this listener.
    private readonly Lazy<CafeUISystem> _ui;
    private readonly IZonesSystem _zones;
    private readonly IUICurrencyService _currency;
    private readonly IBuildersService _builders;
    private readonly ITimeToGemsService _timeToGems;
    private readonly IPurchaseUseCases _purchases;
    /// <summary>
    /// Optional: when it is null, finishing with gems works the same and only the event is left
    /// out.
    /// </summary>
    private readonly IAnalyticsService? _analytics;
    private readonly ILog _log;

    public BuildZoneMenuEventsListener(
        Lazy<CafeUISystem> ui,
        IZonesSystem zones,
        IUICurrencyService currency,
        IBuildersService builders,
        ITimeToGemsService timeToGems,
        IPurchaseUseCases purchases,
        ILog log,
        IAnalyticsService? analytics = null)
    {
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
        _builders = builders ?? throw new ArgumentNullException(nameof(builders));
        _timeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
        _purchases = purchases ?? throw new ArgumentNullException(nameof(purchases));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _analytics = analytics;
    }

    public bool OnBuildButtonClicked(string zoneId)
    {
        // Cost, level and Construction are read through ICafeZone, so a zone of another kind is
        // turned away like an unknown id.
        if (_zones.Find(zoneId) is not ICafeZone zone)
        {
            _log.Error(UILog.Tag, "#BUILD# Zone with id = " + zoneId + " does not exist");
            return false;
        }

        if (zone.IsAtMaxLevel)
        {
            _log.Error(UILog.Tag, "#BUILD# Zone with id = " + zoneId + " can't be upgraded because it has reached max level");
            return false;
        }

        // Read once, so that the check, the log entry and the purchase all use the same figure.
        double cost = zone.Cost;
        if (!_currency.HasEnoughCurrency(IUICurrencyService.MONEY, cost))
        {
            _log.Error(UILog.Tag, string.Format(
                CultureInfo.InvariantCulture,
                "#BUILD# Zone with id = {0} can't be upgraded, not enough money (have: {1}, required: {2}",
                zoneId,
                _currency.Money,
                cost));
            return false;
        }

        // Only a level that takes time needs a builder. A duration of 0 skips the search and goes
        // to the purchase below, which puts nobody to work.
        if (zone.NextLevelBuildDuration > 0f)
        {
            // The builder is looked for before the purchase is asked for, so a click with nobody
            // idle ends in the popup and costs nothing.
            if (!_builders.TryGetAnyIdle(out var builder) || builder is null)
            {
                _ui.Value.Controllers.notEnoughBuildersPopup?.ShowMenu();
                return false;
            }

            return _purchases.BuyWithMoney(BuildItemType, zoneId, cost, () => CanBuild(zone), () =>
            {
                zone.Construction.LevelUp();
                _builders.PutToWork(builder, zoneId);
                return true;
            }).IsAccepted;
        }

        return _purchases.BuyWithMoney(BuildItemType, zoneId, cost, () => CanBuild(zone), () =>
        {
            zone.Construction.LevelUp();
            return true;
        }).IsAccepted;
    }

    /// <summary>
    /// Handed over as the purchase's condition, it reads the level from the live zone when called
    /// instead of reusing the check made at the click.
    /// </summary>
    private static bool CanBuild(ICafeZone zone) => !zone.IsAtMaxLevel;

    public void OnFinishButtonClicked(string zoneId)
    {
        // An unknown zone and one that is not building end in the same log entry, before any price
        // is asked.
        if (_zones.Find(zoneId) is not ICafeZone zone || !zone.Construction.IsBuilding)
        {
            _log.Error(UILog.Tag, "#BUILD# Trying to spend gems on zone " + zoneId + " that isn't in Building state.");
            return;
        }

        // The price is fixed now; the build is finished when the server confirms, however much time was left by then.
        var gems = _timeToGems.GetGemsCost(zone.Construction.RemainingTime);
        // Captured at the click so that the condition can tell this build from a later one: if the
        // level was 2 then and is 3 when the condition runs, it fails even though the zone may be
        // building again.
        var level = zone.Level;
        // The build may end on its own while the server confirms: it is completed only once.
        _purchases.BuyWithGems(BuildItemType, zoneId, gems, () => zone.Construction.IsBuilding && zone.Level == level, () =>
        {
            zone.Construction.FinishBuildingProcess();
            // Sent after the build is finished, so the event carries the level as it stands then,
            // not the one captured at the click.
            _analytics?.SendZoneAnalytic(FinishedWithGemsEvent, zoneId, zone.Level);
            return true;
        });
    }
}

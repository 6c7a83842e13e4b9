/*
 * Checks whether a requested target can be reached before handing it to the navigation service.
 * OnNavigationRequested calls TryNavigate and, on a refusal, shows the returned text as a tooltip,
 * or logs it when there is no tooltip widget. Improvements are first resolved to their zone, so
 * zones and improvements share one lock check, while influencers are checked against the current
 * and completed ones. Other target types go straight to navigation.
 */
using System.Numerics;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Navigation;
using Cafe.UI.Ports;
using static Cafe.UI.Navigation.NavigationTargets;

namespace Cafe.Game.Composition.Navigation;

/// <summary>
/// The entry of every deep link from the screens: a target in a zone that is still locked, or an influencer that
/// is neither current nor done, is refused with a tooltip at the tapped point; anything else starts a navigation.
/// </summary>
public sealed class UINavigationEventsListener : IUINavigationEventsListener
{
    public const string Tag = "#UI NAVIGATION EVENTS LISTENER#";
    public const string Unknown = "???";
    public const string QuestZoneLocked = "UI_QUEST_NOT_AVAILABLE_ZONE_LOCKED";

    private readonly Lazy<INavigationService> _navigation;
    private readonly Lazy<IZonesSystem> _zones;
    private readonly Lazy<CafeUISystem> _ui;
    /// <summary>
    /// Null when the game has no influencers; influencer targets then skip the check and are
    /// navigated to.
    /// </summary>
    private readonly Lazy<IInfluencersSystem>? _influencers;
    private readonly Lazy<IImprovementsSystem> _improvements;
    private readonly SafeFormat _format;
    private readonly ILog _log;

    public UINavigationEventsListener(
        Lazy<INavigationService> navigation,
        Lazy<IZonesSystem> zones,
        Lazy<CafeUISystem> ui,
        Lazy<IInfluencersSystem>? influencers,
        Lazy<IImprovementsSystem> improvements,
        ILog log)
    {
        _navigation = navigation ?? throw new ArgumentNullException(nameof(navigation));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _influencers = influencers;
        _improvements = improvements ?? throw new ArgumentNullException(nameof(improvements));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _format = new SafeFormat(log);
    }

    public void OnNavigationRequested(string sourceId, string targetId, string sourceType, string targetType, Vector2 tooltipPosition)
    {
        if (TryNavigate(sourceId, targetId, sourceType, targetType, out var refusal))
        {
            return;
        }

        // The widget is looked up at the time of the refusal, since the UI may have none; the log
        // keeps the refusal from being lost.
        if (_ui.Value.TooltipWidget is { } tooltip)
        {
            tooltip.Show(refusal, tooltipPosition);
        }
        else
        {
            _log.Info(UILog.Tag, Tag + " navigation to " + targetType + " " + targetId + " refused: " + refusal);
        }
    }

    /// <summary>Refuses, with the text to show, what the player cannot reach yet; starts the navigation otherwise.</summary>
    public bool TryNavigate(string sourceId, string targetId, string sourceType, string targetType, out string refusal)
    {
        // This text stays for refusals without a message of their own: an unknown improvement or
        // zone, and an unreachable influencer. It is also what a successful call leaves behind, so
        // callers should read it only when the result is false.
        refusal = Unknown;
        if (targetType is Zone or ZoneFocus or ImprovementTarget)
        {
            var zoneId = targetId;
            if (targetType == ImprovementTarget)
            {
                if (_improvements.Value.GetImprovement(targetId) is not { } improvement)
                {
                    _log.Error(UILog.Tag, Tag + " Improvement with id " + targetId + " couldn't be found.");
                    return false;
                }

                // From here the improvement is judged by its zone, but navigation still receives
                // the improvement's own id.
                zoneId = improvement.Model.StaticModel.ZoneId;
            }

            // Zones of another kind, or without a cafe model, are refused like unknown ids,
            // because the refusal text needs the model's localization keys.
            if (_zones.Value.Find(zoneId) is not CafeZoneController { CafeModel: { } model } zone)
            {
                _log.Error(UILog.Tag, Tag + " Zone with id " + zoneId + " couldn't be found.");
                return false;
            }

            // Only the lock is tested, so an unlocked zone that is not built yet still passes on
            // to navigation.
            if (!zone.IsUnlocked)
            {
                var texts = _ui.Value.Services;
                // A quest puts the zone's name into a general sentence, while other sources use a
                // text written for that kind of zone: a LocalizationKey of GARDEN would look up
                // NOT_BUILT_GARDEN_TITLE in ZONES.
                refusal = sourceType == Quest
                    ? _format.Format(texts.Text(QuestZoneLocked, "UI"), texts.Text(model.StaticModel.UniqueLocalizationKey + "_NAME", "ZONES"))
                    : texts.Text("NOT_BUILT_" + model.StaticModel.LocalizationKey + "_TITLE", "ZONES");
                return false;
            }
        }
        else if (targetType == InfluencerTarget && _influencers?.Value is { } influencers && !influencers.IsCurrent(targetId) && !IsCompleted(influencers, targetId))
        {
            return false;
        }

        // True tells the caller that navigation was started, not that it arrived.
        _navigation.Value.Navigate(sourceId, targetId, sourceType, targetType);
        return true;
    }

    /// <summary>
    /// Looks only among the influencers completed for the current cafeteria, so one completed
    /// elsewhere does not count unless that list includes it.
    /// </summary>
    private static bool IsCompleted(IInfluencersSystem influencers, string id)
    {
        foreach (var influencer in influencers.GetCompletedInfluencersForCurrentCafeteria())
        {
            if (influencer.Id == id)
            {
                return true;
            }
        }

        return false;
    }
}

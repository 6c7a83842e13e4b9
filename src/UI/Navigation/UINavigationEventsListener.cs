using System.Numerics;
using Cafe.Engine.Logging;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Ports;
using static Cafe.UI.Navigation.NavigationTargets;

namespace Cafe.UI.Navigation;

/// <summary>
/// The entry of every deep link from the screens: a target in a zone that is still locked, or an influencer that
/// is neither current nor done, is refused with a tooltip at the tapped point; anything else starts a navigation.
/// </summary>
public sealed class UINavigationEventsListener : IUINavigationEventsListener
{
    public const string Tag = "#UI NAVIGATION EVENTS LISTENER#";
    public const string Unknown = "???";
    public const string QuestZoneLocked = "UI_QUEST_NOT_AVAILABLE_ZONE_LOCKED";

    private readonly INavigationService _navigation;
    private readonly INavigationWorld _world;
    // Lazy: the HUD builds this listener (CafeUIScene -> CafeHudServices -> this -> CafeUISystem).
    private readonly Lazy<CafeUISystem> _ui;
    private readonly SafeFormat _format;
    private readonly ILog _log;

    public UINavigationEventsListener(INavigationService navigation, INavigationWorld world, Lazy<CafeUISystem> ui, ILog log)
    {
        _navigation = navigation ?? throw new ArgumentNullException(nameof(navigation));
        _world = world ?? throw new ArgumentNullException(nameof(world));
        _ui = ui ?? throw new ArgumentNullException(nameof(ui));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _format = new SafeFormat(log);
    }

    public void OnNavigationRequested(string sourceId, string targetId, string sourceType, string targetType, Vector2 tooltipPosition)
    {
        if (TryNavigate(sourceId, targetId, sourceType, targetType, out var refusal))
        {
            return;
        }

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
        refusal = Unknown;
        if (targetType is Zone or ZoneFocus or ImprovementTarget)
        {
            var zoneId = targetId;
            if (targetType == ImprovementTarget)
            {
                if (_world.ZoneOfImprovement(targetId) is not { } improvementZone)
                {
                    _log.Error(UILog.Tag, Tag + " Improvement with id " + targetId + " couldn't be found.");
                    return false;
                }

                zoneId = improvementZone;
            }

            if (_world.FindCafeZone(zoneId) is not { } zone)
            {
                _log.Error(UILog.Tag, Tag + " Zone with id " + zoneId + " couldn't be found.");
                return false;
            }

            if (!zone.IsUnlocked)
            {
                var texts = _ui.Value.Services;
                refusal = sourceType == Quest
                    ? _format.Format(texts.Text(QuestZoneLocked, "UI"), texts.Text(zone.UniqueLocalizationKey + "_NAME", "ZONES"))
                    : texts.Text("NOT_BUILT_" + zone.LocalizationKey + "_TITLE", "ZONES");
                return false;
            }
        }
        else if (targetType == InfluencerTarget && _world.IsInfluencerOutOfReach(targetId))
        {
            return false;
        }

        _navigation.Navigate(sourceId, targetId, sourceType, targetType);
        return true;
    }
}

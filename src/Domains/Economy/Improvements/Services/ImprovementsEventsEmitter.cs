using System.Globalization;
using Cafe.Domains.Economy.Improvements.Module;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.UI;
using Cafe.Modules.Audio;
using Cafe.Modules.Save;

namespace Cafe.Domains.Economy.Improvements.Services;

/// <summary>A bought level: save, bonus, the improvements menu, the zone's capacity, the footer's badges, the quest statistics.</summary>
internal sealed class ImprovementsEventsEmitter(
    ISaveService save,
    IImprovementsBonusesService bonuses,
    ICafeUISystem ui,
    IZonesSystem zones,
    IUpdateQuestsService quests,
    ILog log,
    ISoundService? sound = null) : IImprovementsEventsEmitter
{
    public const string LevelUpSound = "level_up";

    private const string LogTag = "#IMPROVEMENTS#";

    public void OnImprovementLevelUp(ImprovementController improvement)
    {
        ArgumentNullException.ThrowIfNull(improvement);
        var staticModel = improvement.Model.StaticModel;
        save.Save(null);
        bonuses.Publish(improvement);
        if (ui.TopMostMenu is IImprovementsRefreshMenu menu)
        {
            menu.OnImprovementLevelUp(staticModel.Id);
        }

        var zone = zones.Find(staticModel.ZoneId);
        if (IsCapacityBonus(staticModel.BonusId))
        {
            zone?.RefreshZoneLogic();
        }

        ui.Footer.RefreshIndicators();
        sound?.PlaySound(LevelUpSound);
        quests.SetQuestStatisticValue(staticModel.Id.ToUpperInvariant() + "_LEVEL", improvement.Model.Level);
        CountUpTheHierarchy(zone, staticModel.ZoneId);
    }

    private static bool IsCapacityBonus(string bonusId) =>
        bonusId is "SEATS_AMOUNT" or "SLOTS_AMOUNT" or "DISPLAY_SLOTS_AMOUNT";

    /// <summary>Once for the zone and once for every zone above it; a parent chain that loops is cut where it meets itself.</summary>
    private void CountUpTheHierarchy(ZoneController? zone, string zoneId)
    {
        if (zone is null)
        {
            // An improvement of a zone that the loaded city lacks still counts for that zone.
            quests.AddQuestStatisticValue("IMPROVEMENT_" + zoneId.ToUpperInvariant(), 1);
            return;
        }

        var visited = new HashSet<ZoneController>();
        for (var current = zone; current is not null; current = current.Hierarchy?.ParentZone)
        {
            if (!visited.Add(current))
            {
                log.Error(LogTag, string.Format(CultureInfo.InvariantCulture, "The parents of zone {0} loop back to {1}; counting stops there", zoneId, current.Model.id));
                return;
            }

            quests.AddQuestStatisticValue("IMPROVEMENT_" + current.Model.id.ToUpperInvariant(), 1);
        }
    }
}

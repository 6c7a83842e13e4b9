using Cafe.Domains.Economy.Improvements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Zones.CafeZones;

namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>
/// Whether an improvement's next level is held back: each tier needs the zone one level higher (the first tier
/// level 1), and the level may have requirements of its own.
/// </summary>
public static class ImprovementLock
{
    public static int RequiredZoneLevel(ImprovementController improvement) => improvement.Model.GetNextLevelTierIndex() + 1;

    public static bool IsZoneLevelTooLow(ImprovementController improvement, CafeZoneController? zone) =>
        (zone?.Model.level ?? 0) < RequiredZoneLevel(improvement);

    public static bool IsLocked(ImprovementController improvement, CafeZoneController? zone, IRequirementsSystem requirements) =>
        IsZoneLevelTooLow(improvement, zone)
        || requirements.HasPendingLevelRequirements(improvement.Id, improvement.Model.Level + 1);
}

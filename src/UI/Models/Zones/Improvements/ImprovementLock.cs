using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.UI.Models.Zones.Improvements;

/// <summary>
/// Whether an improvement's next level is held back: each tier needs the zone one level higher (the first tier
/// level 1), and the level may have requirements of its own.
/// </summary>
public static class ImprovementLock
{
    public static int RequiredZoneLevel(IImprovement improvement) => improvement.NextLevelTierIndex + 1;

    public static bool IsZoneLevelTooLow(IImprovement improvement, ICafeZone? zone) =>
        (zone?.Level ?? 0) < RequiredZoneLevel(improvement);

    public static bool IsLocked(IImprovement improvement, ICafeZone? zone, IRequirementsSystem requirements) =>
        IsZoneLevelTooLow(improvement, zone)
        || requirements.HasPendingLevelRequirements(improvement.Id, improvement.Level + 1);
}

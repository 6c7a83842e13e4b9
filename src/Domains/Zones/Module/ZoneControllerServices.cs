/*
 * Carries the settings, log and part factories that a ZoneController keeps as its Services.
 * ZoneController.Initialize calls the four factories with itself, so its build, hierarchy, slots
 * and timed-job parts are made per zone even though this bundle is shared.
 */
using Cafe.Engine.Logging;

namespace Cafe.Domains.Zones.Module;

/// <summary>What every zone controller is made with besides its model, gathered so that derived zones pass it on whole.</summary>
public class ZoneControllerServices(
    IZoneSettings settings,
    Func<ZoneController, ZoneBuildSubController> buildFactory,
    Func<ZoneController, ZoneHierarchySubController> hierarchyFactory,
    Func<ZoneController, ZoneSlotsSubController> slotsFactory,
    Func<ZoneController, ZoneTimedJobsSubController> timedJobsFactory,
    ILog log)
{
    /// <summary>
    /// The null checks run as the properties are initialised, so a missing dependency fails at
    /// construction and not later in some zone's Initialize.
    /// </summary>
    public IZoneSettings Settings { get; } = settings ?? throw new ArgumentNullException(nameof(settings));

    public Func<ZoneController, ZoneBuildSubController> BuildFactory { get; } = buildFactory ?? throw new ArgumentNullException(nameof(buildFactory));

    public Func<ZoneController, ZoneHierarchySubController> HierarchyFactory { get; } =
        hierarchyFactory ?? throw new ArgumentNullException(nameof(hierarchyFactory));

    public Func<ZoneController, ZoneSlotsSubController> SlotsFactory { get; } = slotsFactory ?? throw new ArgumentNullException(nameof(slotsFactory));

    public Func<ZoneController, ZoneTimedJobsSubController> TimedJobsFactory { get; } =
        timedJobsFactory ?? throw new ArgumentNullException(nameof(timedJobsFactory));

    public ILog Log { get; } = log ?? throw new ArgumentNullException(nameof(log));
}

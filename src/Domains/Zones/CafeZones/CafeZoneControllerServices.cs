using Cafe.Core.PrettyNumbers;
using Cafe.Domains.Zones.Decorations;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Secondary;
using Cafe.Game.Ports.Scripting;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>What every cafe zone is made with besides its model, so that the production zones pass it on whole.</summary>
public class CafeZoneControllerServices(
    ZoneControllerServices zone,
    IZonesRequirementsService requirementsService,
    IPrettifierService prettifier,
    ITutorialProgressService tutorialProgress,
    Func<CafeZoneController, CafeZoneTimedJobSubController> jobFactory,
    Func<string, DecorationSubController>? decorationFactory = null)
{
    public ZoneControllerServices Zone { get; } = zone ?? throw new ArgumentNullException(nameof(zone));

    public IZonesRequirementsService RequirementsService { get; } = requirementsService ?? throw new ArgumentNullException(nameof(requirementsService));

    public IPrettifierService Prettifier { get; } = prettifier ?? throw new ArgumentNullException(nameof(prettifier));

    public ITutorialProgressService TutorialProgress { get; } = tutorialProgress ?? throw new ArgumentNullException(nameof(tutorialProgress));

    public Func<CafeZoneController, CafeZoneTimedJobSubController> JobFactory { get; } = jobFactory ?? throw new ArgumentNullException(nameof(jobFactory));

    /// <summary>The exhibition points of a zone, from its id; none where decorations are not installed.</summary>
    public Func<string, DecorationSubController>? DecorationFactory { get; } = decorationFactory;
}

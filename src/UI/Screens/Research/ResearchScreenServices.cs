using Cafe.Core.PrettyNumbers;
using Cafe.UI.Indicators;
using Cafe.UI.Models.Research;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Research;

/// <summary>What the research screens are built with; a scene without a research tree keeps its placeholders.</summary>
public sealed record ResearchScreenServices(
    IInvestigationsUIModelService Models,
    IInvestigationDetailUIModelService DetailModels,
    IUIInvestigationsService Commands,
    IPrettifierService Prettifier,
    IUINewsService? News,
    IReadOnlyList<string> Types)
{
    /// <summary>The conditions of the research menu's red dots; without them the tabs and cards show none.</summary>
    public ResearchMenuIndicatorConditions? RedDots { get; init; }

    /// <summary>What the detail lists of a research's requirements and unlocks read; without them it lists none.</summary>
    public Cafe.UI.Models.Zones.Requirements.IRequirementsUIModelService? Requirements { get; init; }

    public Cafe.UI.Models.Zones.Requirements.IUnlocksUIModelService? Unlocks { get; init; }

    /// <summary>Where a tap on a requirement or unlock chip goes.</summary>
    public Cafe.UI.Ports.IUINavigationEventsListener? Navigation { get; init; }

    /// <summary>The in-game notifications the detail settles.</summary>
    public Cafe.UI.Ports.IUINotificationsService? Notifications { get; init; }
}

using Cafe.UI.CafeMenus;

namespace Cafe.UI.Models.Research;

/// <summary>The research controllers as the cafe menu stack holds them, looked up when a card or panel asks.</summary>
public sealed class ControllerResearchListeners : IResearchMenuListeners
{
    // Lazy: the UI system's scene builds the research screens that hold these listeners.
    private readonly Lazy<CafeUISystem> _system;

    public ControllerResearchListeners(Lazy<CafeUISystem> system) => _system = system ?? throw new ArgumentNullException(nameof(system));

    public IInvestigationsMenuEventsListener? Menu => _system.Value.Controllers.investigationsMenuController as IInvestigationsMenuEventsListener;

    public IInvestigationDetailMenuEventsListener? Detail => _system.Value.Controllers.investigationDetailMenuController as IInvestigationDetailMenuEventsListener;
}

using Cafe.UI.CafeMenus;

namespace Cafe.UI.Models.Research;

/// <summary>The not-enough-investigators popup as the cafe menu stack holds it.</summary>
public sealed class ControllerResearchPopups : IResearchPopups
{
    // Lazy: the UI system's scene builds the research screens that hold these popups.
    private readonly Lazy<CafeUISystem> _system;

    public ControllerResearchPopups(Lazy<CafeUISystem> system) => _system = system ?? throw new ArgumentNullException(nameof(system));

    public void ShowNotEnoughInvestigators() => _system.Value.Controllers.notEnoughInvestigatorsPopup?.ShowMenu();
}

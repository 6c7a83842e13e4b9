using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.UI;

namespace Cafe.Game.Composition.Indicators;

/// <summary>
/// The hiring draft and the news redraw the red dot of the employees menu that the cafe's UI holds; a placeholder
/// menu has none to redraw. The menus are reached lazily, as the domains are built before the user interface.
/// </summary>
public sealed class EmployeesMenuIndicatorsAdapter(Lazy<ICafeUISystem> ui) : IEmployeesMenuIndicators
{
    public void RefreshIndicators() => (ui.Value.employeesMenuController.Menu as IEmployeesMenuIndicators)?.RefreshIndicators();
}

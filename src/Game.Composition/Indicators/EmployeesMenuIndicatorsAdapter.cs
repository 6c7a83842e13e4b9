using Cafe.Game.Ports.OperationsScreens;
using Cafe.Game.Ports.UI;

namespace Cafe.Game.Composition.Indicators;

/// <summary>
/// The hiring draft and the news redraw the red dot of the employees menu that the cafe's UI holds; a placeholder
/// menu has none to redraw.
/// </summary>
public sealed class EmployeesMenuIndicatorsAdapter(ICafeUISystem ui) : IEmployeesMenuIndicators
{
    public void RefreshIndicators() => (ui.employeesMenuController.Menu as IEmployeesMenuIndicators)?.RefreshIndicators();
}

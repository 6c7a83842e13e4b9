using Cafe.Game.Ports.ProgressionScreens;
using Cafe.Game.Ports.UI;

namespace Cafe.Game.Composition.Indicators;

/// <summary>
/// The research and news emitters redraw the red dots of the research menu that the cafe's UI holds; a placeholder
/// menu has none to redraw.
/// </summary>
public sealed class InvestigationsMenuIndicatorsAdapter(ICafeUISystem ui) : IInvestigationsMenuIndicators
{
    public void RefreshIndicators() => (ui.investigationsMenuController.Menu as IInvestigationsMenuIndicators)?.RefreshIndicators();
}

using Cafe.UI.Models.Research;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Research;

/// <summary>One card list of the research menu: the cards of one investigation type.</summary>
public abstract class InvestigationMenuTab : BaseWidget
{
    /// <summary>The cards shown, in display order.</summary>
    public abstract IReadOnlyList<InvestigationCardWidget> CardWidgets { get; }

    public abstract void Refresh();

    public abstract void RefreshIndicators();

    /// <summary>Always despawns what the list showed before.</summary>
    public abstract void SpawnWidgets(IReadOnlyList<IInvestigationCardUIModel> models);

    public abstract void DespawnWidgets();
}

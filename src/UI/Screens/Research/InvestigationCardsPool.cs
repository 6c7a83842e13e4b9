using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// A flat card list ordered by the investigations' index (equal indices keep the order they came in). Its cards
/// are not ticked: a running card's progress is redrawn when the list refreshes.
/// </summary>
public sealed class InvestigationCardsPool : InvestigationMenuTab
{
    private readonly InvestigationCardShelf _shelf;

    public InvestigationCardsPool(InvestigationCardShelf shelf) => _shelf = shelf ?? throw new ArgumentNullException(nameof(shelf));

    public override IReadOnlyList<InvestigationCardWidget> CardWidgets => _shelf.Shown;

    /// <summary>Every card this list has made, shown or waiting for a longer list.</summary>
    public IReadOnlyList<InvestigationCardWidget> MadeCards => _shelf.Made;

    public override void Refresh() => _shelf.Refresh();

    public override void RefreshIndicators() => _shelf.RefreshIndicators();

    public override void SpawnWidgets(IReadOnlyList<IInvestigationCardUIModel> models)
    {
        ArgumentNullException.ThrowIfNull(models);
        DespawnWidgets();
        foreach (var model in models.OrderBy(m => m.Info.Index))
        {
            _shelf.Spawn(model);
        }
    }

    public override void DespawnWidgets() => _shelf.DespawnAll();

    protected override void DisposeInternal() => _shelf.Dispose();
}

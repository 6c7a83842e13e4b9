using Cafe.UI.Models.Research;

namespace Cafe.UI.Screens.Research;

/// <summary>
/// A flat card list ordered by the investigations' index (equal indices keep the order they came in). A running
/// card counts down every frame, as it does in the innovations' blocks, so that it never shows a stale time beside
/// the detail's live one.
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

    protected override void TickInternal(float deltaTime) => _shelf.Tick();
}

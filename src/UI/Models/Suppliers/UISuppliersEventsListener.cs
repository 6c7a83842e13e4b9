using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Suppliers;

/// <summary>Hands the slider's order to the suppliers, which clamp it and refuse a locked supplier.</summary>
public sealed class UISuppliersEventsListener(ISuppliersUISource source) : IUISuppliersEventsListener
{
    private readonly ISuppliersUISource _source = source ?? throw new ArgumentNullException(nameof(source));

    public void OnAmountValueChanged(string product, int amount) => _source.MakeOrUpdateRequest(product, amount);
}

namespace Cafe.UI.Models.Suppliers;

/// <summary>What the suppliers menu's sliders tell the suppliers.</summary>
public interface IUISuppliersEventsListener
{
    /// <summary>The player set the units per delivery of the product's supplier.</summary>
    void OnAmountValueChanged(string product, int amount);
}

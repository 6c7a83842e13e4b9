using Cafe.Engine.UI.Sprites;

namespace Cafe.UI.Models.Suppliers;

/// <summary>One row of the suppliers menu; every value is the live supplier's when read.</summary>
public interface ISupplierUIModel
{
    string Product { get; }

    bool Available { get; }

    int Amount { get; }

    int MaxAmount { get; }

    /// <summary>The price of one delivery of <see cref="Amount"/> units, as a short number.</summary>
    string Cost { get; }

    float RemainingTime { get; }

    float Progress { get; }

    Sprite? Icon { get; }

    /// <summary>The product's name.</summary>
    string LocalizedKey { get; }
}

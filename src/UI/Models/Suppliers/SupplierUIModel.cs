/*
 * Presents one supplier as a menu row whose values are computed on each read, so a row kept by the
 * menu follows the supplier without being rebuilt. State comes from the supplier view, the
 * delivery price from the suppliers' source, and the picture and name from the icon and text
 * services. Those last two may be absent; the other three are required, and the constructor throws
 * without them.
 */
using System.Globalization;
using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Suppliers;

/// <summary>A supplier's row, read through to the live supplier and the truck's prices.</summary>
public sealed class SupplierUIModel : ISupplierUIModel
{
    public const string LOCALIZATION_SHEET = "RAW_MATERIALS";

    private readonly ISupplierUIView _supplier;
    private readonly ISuppliersUISource _source;
    private readonly IUIIconService? _icons;
    private readonly IPrettifierService _prettifier;
    private readonly ILocalizationService? _texts;

    public SupplierUIModel(ISupplierUIView supplier, ISuppliersUISource source, IUIIconService? icons, IPrettifierService prettifier, ILocalizationService? texts)
    {
        _supplier = supplier ?? throw new ArgumentNullException(nameof(supplier));
        _source = source ?? throw new ArgumentNullException(nameof(source));
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _icons = icons;
        _texts = texts;
    }

    public string Product => _supplier.Product;

    public bool Available => _supplier.IsAvailable;

    public int Amount => _supplier.Amount;

    public int MaxAmount => _supplier.MaxAmount;

    /// <summary>
    /// Priced for the amount at the moment of reading, so the cost follows when the units per
    /// delivery change.
    /// </summary>
    public string Cost => _prettifier.ToShortPrettyNumber(_source.GetCostForSupplierAmount(Product, Amount));

    public float RemainingTime => _supplier.RemainingTime;

    public float Progress => _supplier.Progress;

    public Sprite? Icon => _icons?.GetItemIcon(Product);

    /// <summary>
    /// Without a text service the key itself is shown: product "MILK" reads "MILK_NAME".
    /// </summary>
    public string LocalizedKey
    {
        get
        {
            var key = Product + "_NAME";
            return _texts is null ? key : _texts.GetText(key, LOCALIZATION_SHEET);
        }
    }

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "[{0} supplier, Available {1}] {2}, amount: {3}", Product, Available, LocalizedKey, Amount);
}

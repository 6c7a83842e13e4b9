/*
 * Makes the rows of the suppliers menu by wrapping each visible supplier in a SupplierUIModel that
 * shares this service's source, prettifier, icons and texts. Icons and texts are optional and are
 * passed on as null when absent.
 */
using Cafe.Core.Localization;
using Cafe.Core.PrettyNumbers;
using Cafe.Game.Ports.UIModels;

namespace Cafe.UI.Models.Suppliers;

public sealed class SupplierUIModelsService : ISupplierUIModelsService
{
    private readonly ISuppliersUISource _source;
    private readonly IUIIconService? _icons;
    private readonly IPrettifierService _prettifier;
    private readonly ILocalizationService? _texts;

    public SupplierUIModelsService(ISuppliersUISource source, IPrettifierService prettifier, IUIIconService? icons = null, ILocalizationService? texts = null)
    {
        _source = source ?? throw new ArgumentNullException(nameof(source));
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _icons = icons;
        _texts = texts;
    }

    /// <summary>
    /// ToList builds the rows at once, so which suppliers are listed is fixed per call, though each
    /// row's values stay live.
    /// </summary>
    public List<ISupplierUIModel> GetSuppliers() =>
        _source.GetVisibleSuppliers()
            .Select(supplier => (ISupplierUIModel)new SupplierUIModel(supplier, _source, _icons, _prettifier, _texts))
            .ToList();
}

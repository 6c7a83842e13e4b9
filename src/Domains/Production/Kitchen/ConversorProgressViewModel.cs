/*
 * Reads a kitchen converter's stock, icon and job progress for the production widget. Nothing is
 * cached: each property goes back to the converter when read, so a change there shows at the next
 * read.
 */
using Cafe.Core.Assets;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Engine.UI.Sprites;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>The production widget's figures for one kitchen converter.</summary>
internal sealed class ConversorProgressViewModel : IConversorProgressViewModel
{
    private readonly KitchenConverterZoneController _converter;
    private readonly IProductsService _products;
    private readonly IAssetProvider _assets;

    public ConversorProgressViewModel(KitchenConverterZoneController converter, IProductsService products, IAssetProvider assets)
    {
        _converter = converter ?? throw new ArgumentNullException(nameof(converter));
        _products = products ?? throw new ArgumentNullException(nameof(products));
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
    }

    public int Amount
    {
        get
        {
            var category = _converter.ConverterZoneModel.ItemCategory;
            if (string.IsNullOrEmpty(category))
            {
                // -1 marks a converter without a category, while 0 below means an empty or absent
                // output storage.
                return -1;
            }

            return _converter.OutputStorage?.RawData.GetItemAmount(category) ?? 0;
        }
    }

    public Sprite? Icon
    {
        get
        {
            var itemId = _converter.ConverterZoneModel.ItemId;
            // An unset item id and an id the products service doesn't know both end in no icon.
            if (string.IsNullOrEmpty(itemId) || _products.GetItem(itemId) is not { } item)
            {
                return null;
            }

            return _assets.ProvideResourceByName<Sprite>(item.Icon);
        }
    }

    public bool IsProducing => _converter.IsProducing;

    /// <summary>
    /// Without a job the bar reads full, 1. With one, the job's progress is held within 0 to 1, so
    /// 1.2 gives 1.
    /// </summary>
    public float Progress => _converter.Job is { HasJob: true } job ? Math.Clamp(job.Progress, 0f, 1f) : 1f;
}

/*
 * Builds the progress view model for a kitchen converter, passing on the products and assets it
 * was given. Each call makes a new object, and a null converter throws from that object's
 * constructor.
 */
using Cafe.Core.Assets;
using Cafe.Domains.Economy.Products.Primary;

namespace Cafe.Domains.Production.Kitchen;

internal sealed class ConverterProgressViewModelService : IConverterProgressViewModelService
{
    private readonly IProductsService _products;
    private readonly IAssetProvider _assets;

    public ConverterProgressViewModelService(IProductsService products, IAssetProvider assets)
    {
        _products = products ?? throw new ArgumentNullException(nameof(products));
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
    }

    public IConversorProgressViewModel GetConversorProgressViewModel(KitchenConverterZoneController converter) =>
        new ConversorProgressViewModel(converter, _products, _assets);
}

/*
 * Presents one crop generator to the crop choice, forwarding each property to it, so an unlock
 * shows on the next read. Texts come from the products sheet, under the generator's localization
 * key plus a suffix.
 */
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Garden;

/// <summary>One crop, read from its generator.</summary>
public sealed class CropSelectUIModel : ICropSelectUIModel
{
    private readonly ICropGenerator _generator;
    private readonly GardenModelServices _services;

    public CropSelectUIModel(ICropGenerator generator, GardenModelServices services)
    {
        _generator = generator ?? throw new ArgumentNullException(nameof(generator));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public string Id => _generator.Id;

    /// <summary>
    /// The id of the item the crop yields, distinct from the generator's own Id.
    /// </summary>
    public string Product => _generator.ItemId;

    public bool IsUnlocked => _generator.IsAvailable;

    public string Name => _services.Production.Text(_generator.LocalizationKey + KitchenUISheets.NameSuffix, KitchenUISheets.PRODUCTS);

    public string Description => _services.Production.Text(_generator.LocalizationKey + KitchenUISheets.DescriptionSuffix, KitchenUISheets.PRODUCTS);

    /// <summary>
    /// Falls back to the yielded item's icon when the crop has no picture.
    /// </summary>
    public Sprite? Icon => _services.CropPicture(_generator);
}

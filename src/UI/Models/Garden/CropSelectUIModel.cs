using Cafe.Domains.Production.Garden;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.Models.Kitchen;

namespace Cafe.UI.Models.Garden;

/// <summary>One crop, read from its generator.</summary>
public sealed class CropSelectUIModel : ICropSelectUIModel
{
    private readonly GardenGeneratorController _generator;
    private readonly GardenModelServices _services;

    public CropSelectUIModel(GardenGeneratorController generator, GardenModelServices services)
    {
        _generator = generator ?? throw new ArgumentNullException(nameof(generator));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public string Id => _generator.StaticModel.Id;

    public string Product => _generator.StaticModel.ItemId;

    public bool IsUnlocked => _generator.IsAvailable;

    public string Name => _services.Production.Text(_generator.StaticModel.LocalizationKey + KitchenUISheets.NameSuffix, KitchenUISheets.PRODUCTS);

    public string Description => _services.Production.Text(_generator.StaticModel.LocalizationKey + KitchenUISheets.DescriptionSuffix, KitchenUISheets.PRODUCTS);

    public Sprite? Icon => _services.CropPicture(_generator.StaticModel);
}

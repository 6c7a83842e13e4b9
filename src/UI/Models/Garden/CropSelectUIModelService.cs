/*
 * Wraps each available crop's generator in a model for the crop choice. The list is built anew per
 * call, so a newly available crop appears only after GetModels is called again.
 */
namespace Cafe.UI.Models.Garden;

/// <summary>The crops whose unlocking research is done, in the generators' order.</summary>
public sealed class CropSelectUIModelService : ICropSelectUIModelService
{
    private readonly GardenModelServices _services;

    public CropSelectUIModelService(GardenModelServices services) => _services = services ?? throw new ArgumentNullException(nameof(services));

    public IReadOnlyList<ICropSelectUIModel> GetModels()
    {
        var models = new List<ICropSelectUIModel>();
        foreach (var generator in _services.Garden.AvailableCrops)
        {
            models.Add(new CropSelectUIModel(generator, _services));
        }

        return models;
    }
}

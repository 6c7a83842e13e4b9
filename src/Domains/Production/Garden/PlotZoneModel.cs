/*
 * Holds a plot's crop name and its cycle state, which other code moves on by calling the Start
 * methods. Those methods set the state without checking the previous one, so the caller keeps the
 * order.
 */
using Cafe.Domains.Production.Common;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Production.Garden.Common;

namespace Cafe.Domains.Production.Garden;

/// <summary>A garden plot: the crop chosen on it and where that crop is in its cycle.</summary>
public class PlotZoneModel(string id, CafeZoneStaticModel template) : CafeZoneModel(id, template)
{
    public string CropType { get; private set; } = string.Empty;

    public eCropState CropState { get; private set; } = eCropState.EMPTY;

    public void StartSeeding() => CropState = eCropState.SEEDING;

    public void StartGrowingDelay() => CropState = eCropState.GROWING_DELAY;

    public void StartGrowing() => CropState = eCropState.GROWING;

    public void StartHarvestable() => CropState = eCropState.HARVESTABLE;

    /// <summary>
    /// Restarts the cycle at SEEDING from whatever state the plot was in, HARVESTABLE included.
    /// </summary>
    public void SetCropToProduce(string cropType)
    {
        CropType = cropType ?? string.Empty;
        CropState = eCropState.SEEDING;
    }

    public void LoadSaveModel(PlotZoneSaveModel record)
    {
        // Throws before either property changes.
        ArgumentNullException.ThrowIfNull(record);
        CropType = record.cropType ?? string.Empty;
        CropState = record.cropState;
    }
}

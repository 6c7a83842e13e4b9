/*
 * Contract for announcing the steps of a plot's crop cycle, which PlotZoneController calls as the
 * plot passes through them.
 */
namespace Cafe.Domains.Production.Garden;

public interface IGardenEventsEmitter
{
    void OnCropTypeAssigned(string plotId, string cropType);

    void OnSeedingStarted(string plotId);

    void OnHarvestableStarted(string plotId);

    void OnGrowFinished(string plotId, string cropType);
}

using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Primary;
using Cafe.Game.Ports.Zones;

namespace Cafe.Domains.Zones.UseCases;

/// <summary>The save's port onto the zones: the "zones" record of the save root.</summary>
internal sealed class ZonesPersistenceUseCases(IZonesSystemPersistentService persistence) : IZonesPersistenceService<ZoneSaveModel>
{
    public Dictionary<string, ZoneSaveModel> GenerateSaveModel() => persistence.GeneratePersistentData();

    public void LoadSaveModel(IReadOnlyDictionary<string, ZoneSaveModel> saveModel) => persistence.LoadPersistentData(saveModel);

    public void PostLoad() => persistence.PostLoad();
}

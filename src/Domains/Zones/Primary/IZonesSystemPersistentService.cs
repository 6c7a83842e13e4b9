using Cafe.Domains.Zones.Common;

namespace Cafe.Domains.Zones.Primary;

public interface IZonesSystemPersistentService
{
    /// <summary>The records of the zones that are built or being built, by zone id.</summary>
    Dictionary<string, ZoneSaveModel> GeneratePersistentData();

    void LoadPersistentData(IReadOnlyDictionary<string, ZoneSaveModel>? records);

    void PostLoad();
}

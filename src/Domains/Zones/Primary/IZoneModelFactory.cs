using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.Primary;

public interface IZoneModelFactory
{
    /// <summary>The model of a zone, or none when its template is unknown.</summary>
    ZoneModel? Create(string id, string templateId);
}

/*
 * Looks up a zone's static model by template id; callers must handle a null result.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.Zones.Secondary;

public interface IZoneStaticModelsService
{
    ZoneStaticModel? FindZoneStaticModel(string templateId);
}

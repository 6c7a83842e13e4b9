/*
 * Finds an exhibition point by its id, or gives null.
 */
namespace Cafe.Domains.Zones.Decorations;

internal interface IExhibitionPointFindService
{
    IExhibitionPoint? FindExhibitionPoint(string id);
}

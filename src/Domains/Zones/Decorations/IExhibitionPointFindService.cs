namespace Cafe.Domains.Zones.Decorations;

public interface IExhibitionPointFindService
{
    IExhibitionPoint? FindExhibitionPoint(string id);
}

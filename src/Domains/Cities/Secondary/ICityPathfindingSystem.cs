namespace Cafe.Domains.Cities.Secondary;

/// <summary>Rebuilds the navigation of a freshly loaded city.</summary>
public interface ICityPathfindingSystem
{
    void Rebuild();
}

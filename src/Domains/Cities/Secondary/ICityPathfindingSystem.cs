namespace Cafe.Domains.Cities.Secondary;

/// <summary>Rebuilds the navigation of a freshly loaded city.</summary>
internal interface ICityPathfindingSystem
{
    void Rebuild();
}

namespace Cafe.Domains.Cities.Ports;

/// <summary>Rebuilds the navigation of a freshly loaded city.</summary>
internal interface ICityPathfindingSystem
{
    void Rebuild();
}

namespace Cafe.Domains.Cities.Ports;

/// <summary>Restores a city's own record once its scene is up.</summary>
public interface ICityPersistentDataService
{
    bool TryLoadPersistentModel();
}

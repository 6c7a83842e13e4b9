namespace Cafe.Domains.Cities.Secondary;

/// <summary>Restores a city's own record once its scene is up.</summary>
public interface ICityPersistentDataService
{
    bool TryLoadPersistentModel();
}

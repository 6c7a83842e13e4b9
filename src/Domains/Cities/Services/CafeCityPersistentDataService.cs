using Cafe.Domains.Cities.Secondary;

namespace Cafe.Domains.Cities.Services;

/// <summary>The cafe keeps its per-city state in its own save root, so there is nothing to restore here.</summary>
internal sealed class CafeCityPersistentDataService : ICityPersistentDataService
{
    public bool TryLoadPersistentModel() => true;
}

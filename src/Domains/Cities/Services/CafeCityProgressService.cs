using Cafe.Domains.Cities.Secondary;

namespace Cafe.Domains.Cities.Services;

/// <summary>Every city is open to the cafe; travel charges the opening cost instead.</summary>
internal sealed class CafeCityProgressService : ICityProgressService
{
    public bool IsCityUnlocked(int level) => true;

    public bool CanUnlockCity(int level) => true;
}

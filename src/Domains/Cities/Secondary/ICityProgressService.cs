namespace Cafe.Domains.Cities.Secondary;

/// <summary>Whether the player may open a city.</summary>
internal interface ICityProgressService
{
    bool IsCityUnlocked(int level);

    bool CanUnlockCity(int level);
}

namespace Cafe.Domains.Cities.Secondary;

/// <summary>Whether the player may open a city.</summary>
public interface ICityProgressService
{
    bool IsCityUnlocked(int level);

    bool CanUnlockCity(int level);
}

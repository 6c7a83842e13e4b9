namespace Cafe.Game.Ports.Cities;

/// <summary>The city to resume in, in the save.</summary>
public interface ICityPersistenceService
{
    string GeneratePersistentData();

    Task LoadPersistentData(int cityLevel);

    Task LoadPersistentData(string cityId);

    string GetCurrentLoadedMainCity();
}

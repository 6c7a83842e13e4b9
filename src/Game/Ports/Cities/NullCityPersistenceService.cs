namespace Cafe.Game.Ports.Cities;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullCityPersistenceService : ICityPersistenceService
{
    public string GeneratePersistentData() => string.Empty;

    public Task LoadPersistentData(int cityLevel) => Task.CompletedTask;

    public Task LoadPersistentData(string cityId) => Task.CompletedTask;

    public string GetCurrentLoadedMainCity() => string.Empty;
}

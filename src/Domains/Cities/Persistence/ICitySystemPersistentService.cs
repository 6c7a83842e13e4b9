namespace Cafe.Domains.Cities.Persistence;

/// <summary>The city domain's side of the save's city fields: which city to write and how to load one back.</summary>
internal interface ICitySystemPersistentService
{
    string GeneratePersistentData();

    Task LoadPersistentData(int cityLevel);

    Task LoadPersistentData(string cityId);
}

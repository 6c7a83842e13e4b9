namespace Cafe.Domains.Zones.Transfers;

/// <summary>Who owns a container: zones give their zone id under "ZONE", people their person id under "PEOPLE".</summary>
public readonly record struct StorageOwnership(string OwnerId, string Context)
{
    public const string ZONE = "ZONE";
    public const string PEOPLE = "PEOPLE";
}

namespace Cafe.Template.Clans;

/// <summary>The outcome of a clan operation; the values are the server's clan result codes.</summary>
public enum EClanOperationError
{
    ServerUnknownError = -1,
    ServerException = 3,
    None = 1700,
    InvalidName = 1701,
    NameAlreadyInUse = 1702,
    NotEnoughLevel = 1703,
    NotEnoughResources = 1704,
    AlreadyInClan = 1705,
    ExitDelayNotExpired = 1706,
    NotInClan = 1707,
    NotEnoughPermissions = 1708,
    NoClanFound = 1709,
    MemberLimitReached = 1710,
}

/*
 * Turns clan errors into text in two ways: FromErrorToString gives fixed upper-case keys, while
 * Name gives the enumeration's own name, which ClanSystem appends to its error analytics.
 */
namespace Cafe.Template.Clans;

public static class ClanErrors
{
    /// <summary>
    /// A value without an arm here falls to UNKNOWN_ERROR and its number is lost, whereas Name
    /// keeps it: an undefined 999 gives "999". A new error therefore needs its own arm to get its
    /// own key.
    /// </summary>
    public static string FromErrorToString(EClanOperationError error) => error switch
    {
        EClanOperationError.ServerUnknownError => "SERVER_UNKOWN_ERROR",
        EClanOperationError.ServerException => "SERVER_EXCEPTION",
        EClanOperationError.None => "NONE",
        EClanOperationError.InvalidName => "INVALID_NAME",
        EClanOperationError.NameAlreadyInUse => "NAME_ALREADY_IN_USE",
        EClanOperationError.NotEnoughLevel => "NOT_ENOUGH_LEVEL",
        EClanOperationError.NotEnoughResources => "NOT_ENOUGH_RESOURCES",
        EClanOperationError.AlreadyInClan => "ALREADY_IN_CLAN",
        EClanOperationError.ExitDelayNotExpired => "EXIT_DELAY_NOT_EXPIRED",
        EClanOperationError.NotInClan => "NOT_IN_CLAN",
        EClanOperationError.NotEnoughPermissions => "NOT_ENOUGH_PERMISSIONS",
        EClanOperationError.NoClanFound => "NO_CLAN_FOUND",
        EClanOperationError.MemberLimitReached => "MEMBER_LIMIT_REACHED",
        _ => "UNKNOWN_ERROR",
    };

    /// <summary>The error's enumeration name, or its number when it has none.</summary>
    public static string Name(EClanOperationError error) =>
        Enum.IsDefined(error) ? error.ToString() : ((int)error).ToString(System.Globalization.CultureInfo.InvariantCulture);
}

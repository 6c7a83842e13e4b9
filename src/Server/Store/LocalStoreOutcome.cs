/*
 * Tells LocalStore how a purchase ends; Fail is reported with the Unknown reason.
 */
namespace Cafe.Server.Store;

public enum LocalStoreOutcome
{
    Success,
    Fail,
    Cancel,
    Declined,
}

/*
 * Tells an employee's generation, hiring and firing apart; unset values read Unknown.
 */
namespace Cafe.Domains.LiveOps.Notifications;

internal enum eEmployeeEvent
{
    Unknown = 0,
    Generated = 1,
    Hired = 2,
    Fired = 3,
}

/*
 * Keeps the log tag for employee messages in one constant.
 */
namespace Cafe.Domains.Clients.Workers;

internal static class WorkerLog
{
    public const string Tag = "#EMPLOYEES#";
}

/*
 * Holds the tag that groups the clients' log messages together.
 */
namespace Cafe.Domains.Clients;

internal static class ClientsLog
{
    public const string TAG = "#CLIENTS#";
}

namespace Cafe.Domains.Clients;

public static class ClientsLog
{
    public const string TAG = "#CLIENTS#";
}

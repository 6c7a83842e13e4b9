namespace Cafe.Domains.Clients.Workers;

public static class WorkerLog
{
    public const string Tag = "#EMPLOYEES#";
}

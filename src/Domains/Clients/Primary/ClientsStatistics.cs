namespace Cafe.Domains.Clients.Primary;

/// <summary>The statistics the clients count, by the names quests and progress read them under.</summary>
public static class ClientsStatistics
{
    public const string CLIENTS_SERVED_ON_COUNTER = "CLIENTS_SERVED_ON_COUNTER";
    public const string CLIENTS_SERVED_ON_TABLE = "CLIENTS_SERVED_ON_TABLE";
    public const string CLIENTS_SATISFACTION_HAPPY = "CLIENTS_SATISFACTION_HAPPY";
    public const string MONEY_ROOM = "MONEY_ROOM";
    public const string MONEY_ANY = "MONEY_ANY";
}

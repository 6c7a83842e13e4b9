namespace Cafe.Domains.LiveOps.Sessions;

internal interface ITimestampRepository
{
    /// <summary>The server clock now, in whole Unix seconds.</summary>
    long GetServerTimestamp();
}

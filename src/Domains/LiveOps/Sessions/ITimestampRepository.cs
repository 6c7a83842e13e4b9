namespace Cafe.Domains.LiveOps.Sessions;

public interface ITimestampRepository
{
    /// <summary>The server clock now, in whole Unix seconds.</summary>
    long GetServerTimestamp();
}

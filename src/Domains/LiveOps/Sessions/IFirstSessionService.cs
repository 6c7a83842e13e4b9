namespace Cafe.Domains.LiveOps.Sessions;

internal interface IFirstSessionService
{
    /// <summary>Server Unix seconds of the player's first session.</summary>
    long FirstSessionTimeStamp { get; }

    bool IsFirstSessionOfDay { get; }
}

/*
 * Serves first-session facts and the server timestamp from one object, with values the test sets
 * directly.
 */
using Cafe.Domains.LiveOps.Sessions;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

public sealed class FakeSessionClock : IFirstSessionService, ITimestampRepository
{
    public long FirstSessionTimeStamp { get; set; }

    public bool IsFirstSessionOfDay { get; set; }

    public long Now { get; set; }

    public long GetServerTimestamp() => Now;
}

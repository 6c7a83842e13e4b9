/*
 * Supplies a server time that changes only when a test sets it.
 */
using Cafe.Modules.Time;

namespace Cafe.Modules.Tests.Fakes;

public sealed class FixedServerTime : IServerTimeService
{
    public int ServerTimeStamp { get; set; } = 1_000_000;
}

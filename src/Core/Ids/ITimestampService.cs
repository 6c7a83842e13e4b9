namespace Cafe.Core.Ids;

/// <summary>The current server time in whole seconds since 1970-01-01 UTC.</summary>
public interface ITimestampService
{
    long GetTimestamp();
}

namespace Cafe.Modules.Time;

/// <summary>The real time of the server clock, in whole Unix seconds.</summary>
public interface IServerTimeService
{
    long ServerTimeStamp { get; }
}

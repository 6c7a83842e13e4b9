namespace Cafe.Domains.Cities.Travel;

/// <summary>The waits of a travel, stepped by the frame loop.</summary>
internal interface ITravelWaits
{
    Task Delay(int milliseconds);

    Task WaitWhile(Func<bool> condition);
}

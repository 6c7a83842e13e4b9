namespace Cafe.Server.Analytics;

/// <summary>Marks an analytics record.</summary>
public interface IEvent
{
}

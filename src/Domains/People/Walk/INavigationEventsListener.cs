using System.Numerics;

namespace Cafe.Domains.People.Walk;

/// <summary>What the walk module reports to about one unit.</summary>
public interface INavigationEventsListener
{
    /// <summary>The last segment of the walk ended.</summary>
    void OnNavigationCompleted();

    /// <summary>A segment became current; <paramref name="directionNextPoint"/> is its direction.</summary>
    void OnNavigationSegmentCompleted(Vector3 directionNextPoint);

    void OnNavigationError(string errorMessage);
}

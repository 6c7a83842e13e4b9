using Cafe.Engine.Navigation;

namespace Cafe.Engine.Tests.Navigation;

/// <summary>Obstacles a test places by hand; counts how often the grid asked for them.</summary>
public sealed class FixedObstacles : INavigationObstacleSource
{
    public List<ObstacleFootprint> Footprints { get; } = [];

    public int Collections { get; private set; }

    public void CollectObstacles(List<ObstacleFootprint> footprints)
    {
        Collections++;
        footprints.AddRange(Footprints);
    }
}

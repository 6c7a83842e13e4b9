namespace Cafe.Engine.Navigation;

/// <summary>Whatever knows where the obstacles stand when the grid is rebuilt.</summary>
public interface INavigationObstacleSource
{
    /// <summary>Appends the footprint of every obstacle standing now.</summary>
    void CollectObstacles(List<ObstacleFootprint> footprints);
}

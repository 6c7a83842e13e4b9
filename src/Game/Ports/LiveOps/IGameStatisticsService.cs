/*
 * Start and stop calls for the statistics; IGameStatisticsSaveService writes them into the save.
 */
namespace Cafe.Game.Ports.LiveOps;

/// <summary>The cafe statistics.</summary>
public interface IGameStatisticsService
{
    void Initialize();

    void Dispose();
}

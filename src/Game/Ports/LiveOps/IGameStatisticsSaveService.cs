namespace Cafe.Game.Ports.LiveOps;

/// <summary>Writes the statistics into the save root.</summary>
public interface IGameStatisticsSaveService
{
    void Save();
}

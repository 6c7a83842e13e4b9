namespace Cafe.Game.Ports.Clients;

/// <summary>The hiring draft as other domains see it.</summary>
public interface IEmployeeDraftSystem
{
    void Refresh();
}

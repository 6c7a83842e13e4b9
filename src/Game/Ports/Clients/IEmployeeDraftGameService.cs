namespace Cafe.Game.Ports.Clients;

/// <summary>The hiring draft as the main loop drives it.</summary>
public interface IEmployeeDraftGameService
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();
}

namespace Cafe.Game.Ports.Clients;

/// <summary>The clients as the main loop drives them.</summary>
public interface IClientsGameService
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();

    void ReconfigureOrdersDeck();
}

namespace Cafe.Game.Ports.Cities;

/// <summary>The client cars as the main loop drives them.</summary>
public interface IVehiclesGameService
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();
}

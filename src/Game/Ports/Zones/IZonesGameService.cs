namespace Cafe.Game.Ports.Zones;

/// <summary>The zones system as the main loop drives it.</summary>
public interface IZonesGameService
{
    void Initialize();

    void Tick(float deltaTime);

    void Dispose();
}

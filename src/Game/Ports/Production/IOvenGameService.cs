namespace Cafe.Game.Ports.Production;

/// <summary>The oven as the main loop drives it.</summary>
public interface IOvenGameService
{
    void Initialize();

    void Dispose();

    void Tick(float deltaTime);
}

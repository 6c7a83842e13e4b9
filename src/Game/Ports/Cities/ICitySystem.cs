namespace Cafe.Game.Ports.Cities;

/// <summary>The cities: one controller per city record; disposing unloads the current city's scene.</summary>
public interface ICitySystem
{
    void Initialize();

    Task Dispose();

    void Tick(float deltaTime);
}

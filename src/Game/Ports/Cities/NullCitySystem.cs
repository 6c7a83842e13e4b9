namespace Cafe.Game.Ports.Cities;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullCitySystem : ICitySystem
{
    public void Initialize()
    {
    }

    public Task Dispose() => Task.CompletedTask;

    public void Tick(float deltaTime)
    {
    }
}

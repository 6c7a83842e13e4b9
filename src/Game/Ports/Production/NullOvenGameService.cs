namespace Cafe.Game.Ports.Production;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullOvenGameService : IOvenGameService
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void Tick(float deltaTime)
    {
    }
}

namespace Cafe.Game.Ports.Economy;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullInvestigationsGameService : IInvestigationsGameService
{
    public void Initialize()
    {
    }

    public void Tick(float deltaTime)
    {
    }

    public void Dispose()
    {
    }
}

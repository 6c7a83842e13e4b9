namespace Cafe.Game.Ports.People;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullPeopleGameService : IPeopleGameService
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

namespace Cafe.Game.Ports.People;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullPeopleRandomizerGameService : IPeopleRandomizerGameService
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }
}

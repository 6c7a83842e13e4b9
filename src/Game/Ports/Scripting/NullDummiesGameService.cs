namespace Cafe.Game.Ports.Scripting;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullDummiesGameService : IDummiesGameService
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }
}

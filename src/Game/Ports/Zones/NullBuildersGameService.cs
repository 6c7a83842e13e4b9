namespace Cafe.Game.Ports.Zones;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullBuildersGameService : IBuildersGameService
{
    public void Initialize()
    {
    }

    public void StartService()
    {
    }

    public void Dispose()
    {
    }
}

namespace Cafe.Game.Ports.Zones;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullDecorationGameService : IDecorationGameService
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }
}

namespace Cafe.Game.Ports.Economy;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullTipJarGameService : ITipJarGameService
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }
}

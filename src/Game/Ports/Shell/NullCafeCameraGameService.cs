namespace Cafe.Game.Ports.Shell;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullCafeCameraGameService : ICafeCameraGameService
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

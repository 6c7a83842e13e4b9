namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullVideosGameService : IVideosGameService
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

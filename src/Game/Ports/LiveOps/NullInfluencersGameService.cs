namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullInfluencersGameService : IInfluencersGameService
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

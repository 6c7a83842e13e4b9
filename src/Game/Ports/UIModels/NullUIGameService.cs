namespace Cafe.Game.Ports.UIModels;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullUIGameService : IUIGameService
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

namespace Cafe.Game.Ports.Clients;

/// <summary>No displayers until the staff domain installs its renderer.</summary>
public sealed class NullElementsDisplayerSystem : IElementsDisplayerSystem
{
    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public IElementDisplayer? GetDisplayer(eElementDisplayType type) => null;
}

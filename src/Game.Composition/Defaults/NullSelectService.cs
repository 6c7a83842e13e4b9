using Cafe.Modules.Selection;

namespace Cafe.Game.Composition.Defaults;

/// <summary>Taps in the world select nothing until the world taps are installed.</summary>
public sealed class NullSelectService : ISelectService
{
    public string ObjectNameFilter { get; private set; } = string.Empty;

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void Lock(string objectName) => ObjectNameFilter = objectName ?? string.Empty;

    public void Unlock() => ObjectNameFilter = string.Empty;
}

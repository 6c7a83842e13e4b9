using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Services;

/// <summary>Without a profile there are no builders.</summary>
internal sealed class NullBuildersResourceSource : IBuildersResourceSource
{
    public int GetResourceAmount(string resourceName) => 0;

    public IDisposable? Subscribe(string resourceName, Action<int> onAmount) => null;
}

namespace Cafe.Domains.Zones.Secondary;

/// <summary>The player's amount of a builder resource, and its changes.</summary>
public interface IBuildersResourceSource
{
    int GetResourceAmount(string resourceName);

    /// <summary>None when the profile has no such resource.</summary>
    IDisposable? Subscribe(string resourceName, Action<int> onAmount);
}

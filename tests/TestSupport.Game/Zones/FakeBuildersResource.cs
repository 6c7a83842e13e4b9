/*
 * Keeps amounts by resource name and, on Set, stores the new amount before calling the subscribers
 * of that name. A callback that reads the amount back therefore sees the new value.
 */
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>Builder resources held in a dictionary; a change tells every subscriber of that resource.</summary>
public sealed class FakeBuildersResource : IBuildersResourceSource
{
    private readonly Dictionary<string, int> _amounts = [];
    private readonly List<(string Name, Action<int> Callback)> _subscribers = [];

    public int Subscriptions => _subscribers.Count;

    public void Set(string resourceName, int amount)
    {
        _amounts[resourceName] = amount;
        // Loops over a copy so that a callback may subscribe or unsubscribe. One removed during
        // the loop is still called this time.
        foreach (var (name, callback) in _subscribers.ToArray())
        {
            if (name == resourceName)
            {
                callback(amount);
            }
        }
    }

    public int GetResourceAmount(string resourceName) => _amounts.GetValueOrDefault(resourceName);

    public IDisposable? Subscribe(string resourceName, Action<int> onAmount)
    {
        // A resource has to be set once, even to 0, before it can be subscribed to. Until then its
        // amount reads as 0.
        if (!_amounts.ContainsKey(resourceName))
        {
            return null;
        }

        var entry = (resourceName, onAmount);
        _subscribers.Add(entry);
        return new Unsubscriber(() => _subscribers.Remove(entry));
    }

    private sealed class Unsubscriber(Action dispose) : IDisposable
    {
        public void Dispose() => dispose();
    }
}

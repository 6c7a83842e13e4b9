namespace Cafe.Scripting.Commands;

/// <summary>The named events through which the game tells waiting script commands that something happened.</summary>
public interface ITxtEventService : Cafe.UI.Ports.ITxtEventService
{
    void AddListener(ITxtEventReceiver receiver);

    /// <summary>Removes the first occurrence of the receiver.</summary>
    void RemoveListener(ITxtEventReceiver receiver);

    /// <summary>True once the name was ever sent.</summary>
    bool HasBeenFired(string eventName);
}

using Cafe.Engine.Device;
using Cafe.Engine.Logging;

namespace Cafe.Engine.Storage;

/// <summary>
/// Saves the key-value store when the application loses focus, goes to the background or quits. Game code
/// sets device values without saving them (as a device's settings store lets it), so without this they
/// would be lost when the game ends.
/// </summary>
public sealed class KeyValueStoreAutoSave : IApplicationEventsListener, IDisposable
{
    private const string Tag = "#Storage#";

    private readonly IKeyValueStore _store;
    private readonly ILog _log;
    private readonly IDisposable _subscription;

    public KeyValueStoreAutoSave(IKeyValueStore store, IApplicationEvents events, ILog log)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        ArgumentNullException.ThrowIfNull(events);
        _subscription = events.Subscribe(this);
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            Save("focus lost");
        }
    }

    public void OnPauseChanged(bool paused)
    {
        if (paused)
        {
            Save("paused");
        }
    }

    public void OnQuitRequested() => Save("quit");

    public void Dispose() => _subscription.Dispose();

    private void Save(string reason)
    {
        try
        {
            _store.Save();
        }
        catch (IOException e)
        {
            _log.Error(Tag, $"Could not save the device settings on {reason}; they stay in memory and the next save tries again.", e);
        }
    }
}

using Cafe.Engine.Device;
using Cafe.Game.MainLoop;

namespace Cafe.Game.Composition.Save;

/// <summary>Saves the playing cafe when the program is asked to quit, before its scenes are unloaded.</summary>
public sealed class SaveOnQuit : IApplicationEventsListener, IDisposable
{
    private readonly GameSystemHolder _games;
    private readonly IDisposable _subscription;

    public SaveOnQuit(IApplicationEvents events, GameSystemHolder games)
    {
        ArgumentNullException.ThrowIfNull(events);
        _games = games ?? throw new ArgumentNullException(nameof(games));
        _subscription = events.Subscribe(this);
    }

    // The local file is written at once; the server copy is sent too, in case the process outlives its reply.
    public void OnQuitRequested() => _games.Current?.SaveGame(true);

    public void Dispose() => _subscription.Dispose();
}

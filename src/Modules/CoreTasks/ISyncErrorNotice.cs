using Cafe.Server.Calls;

namespace Cafe.Modules.CoreTasks;

/// <summary>
/// Tells the player why the game is about to restart after a synchronisation error (a session taken over by
/// another device); the restart waits until the player has read it and <paramref name="restart"/> is called.
/// </summary>
public interface ISyncErrorNotice
{
    void Tell(SyncErrorEvent error, Action restart);
}

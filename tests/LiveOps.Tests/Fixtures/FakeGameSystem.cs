/*
 * Game system double whose play state is a flag tests can set, and which keeps the force flag of
 * each save request.
 */
using Cafe.Game.MainLoop;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

public sealed class FakeGameSystem : IGameSystem
{
    public bool IsPlaying { get; set; } = true;

    public bool IsInitialized => true;

    public long PlayingFrames => 0;

    public List<bool> Saves { get; } = [];

    public void SaveGame(bool forceSave) => Saves.Add(forceSave);

    public void Pause() => IsPlaying = false;
}

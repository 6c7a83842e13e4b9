using Cafe.Game.MainLoop;

namespace Cafe.Domains.Cities.Travel;

/// <summary>The main loop of the cafe scene that is loaded now: after a scene is entered again, the new one.</summary>
internal sealed class GameSystemTravelLoop(GameSystemHolder game) : ITravelGameLoop
{
    public bool IsStopped => game.Current is { IsInitialized: true, IsPlaying: false };

    public void Pause() => game.Current?.Pause();

    public void Resume()
    {
        if (game.Current is GameSystem { IsInitialized: true } loop)
        {
            loop.Resume();
        }
    }
}

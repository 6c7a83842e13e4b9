namespace Cafe.Game.MainLoop;

/// <summary>What the domains may ask of the main loop.</summary>
public interface IGameSystem
{
    /// <summary>True between <c>StartGame</c> and <see cref="Pause"/>: only then does the game tick and save.</summary>
    bool IsPlaying { get; }

    bool IsInitialized { get; }

    /// <summary>The frames ticked while playing since the scene started; what a scripted run reports.</summary>
    long PlayingFrames { get; }

    /// <summary>Saves while playing, forcing the server copy when asked; does nothing otherwise.</summary>
    void SaveGame(bool forceSave);

    void Pause();
}

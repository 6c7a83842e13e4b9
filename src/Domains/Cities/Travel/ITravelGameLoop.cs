namespace Cafe.Domains.Cities.Travel;

/// <summary>The running game's main loop as travel stops and, after a failure, starts it again.</summary>
internal interface ITravelGameLoop
{
    /// <summary>True when a game is initialised but does not tick.</summary>
    bool IsStopped { get; }

    void Pause();

    void Resume();
}

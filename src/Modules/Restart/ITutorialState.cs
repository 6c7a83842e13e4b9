namespace Cafe.Modules.Restart;

/// <summary>Whether a tutorial runs; the inactivity check waits while one does.</summary>
public interface ITutorialState
{
    bool IsTutorialRunning { get; }
}

namespace Cafe.Game.Ports.Scripting;

/// <summary>The tutorials.</summary>
public interface ITutorialsSystem
{
    void Initialize();

    void Dispose();

    /// <summary>A tutorial is active.</summary>
    bool IsAnyTutorialRunning { get; }
}

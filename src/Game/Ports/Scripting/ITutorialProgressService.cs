namespace Cafe.Game.Ports.Scripting;

/// <summary>Which tutorials have been recorded as completed.</summary>
public interface ITutorialProgressService
{
    bool IsCompleted(string tutorialId);
}

namespace Cafe.UI.Ports;

/// <summary>What the menu stack asks of the tutorials: start one whose conditions hold, and which one runs.</summary>
public interface ITutorialStarter
{
    void TryStartAnyTutorial();

    bool IsRunning(string tutorialId);
}

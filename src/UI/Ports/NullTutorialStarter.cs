namespace Cafe.UI.Ports;

/// <summary>No tutorial ever starts or runs.</summary>
public sealed class NullTutorialStarter : ITutorialStarter
{
    public void TryStartAnyTutorial()
    {
    }

    public bool IsRunning(string tutorialId) => false;
}

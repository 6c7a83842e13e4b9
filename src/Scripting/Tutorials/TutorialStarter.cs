using Cafe.UI.Ports;

namespace Cafe.Scripting.Tutorials;

/// <summary>What the menu stack asks of the tutorials, answered by the tutorial runner.</summary>
// Lazy: the UI scene holds this starter, and the tutorials' menu stack holds the UI system (CafeUIScene -> this -> TutorialsSystem -> CafeUITutorialMenuStack -> CafeUISystem).
public sealed class TutorialStarter(Lazy<ITutorialsSystem> tutorials) : ITutorialStarter
{
    public void TryStartAnyTutorial() => tutorials.Value.TryStartAnyTutorial();

    public bool IsRunning(string tutorialId) => tutorials.Value.ActiveTutorial is { IsDestroyed: false } active && active.Id == tutorialId;
}

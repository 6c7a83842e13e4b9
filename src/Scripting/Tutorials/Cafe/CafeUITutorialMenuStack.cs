using Cafe.UI.CafeMenus;

namespace Cafe.Scripting.Tutorials.Cafe;

// Lazy: the tutorials hold this stack, and the UI system's screens reach the tutorials through the influencers (TutorialsSystem -> this -> CafeUISystem -> ResearchScreenServices -> RequirementsSystem -> InfluencersSystem -> RunningTutorialServiceAdapter -> TutorialsSystem).
public sealed class CafeUITutorialMenuStack(Lazy<CafeUISystem> ui) : ITutorialMenuStack
{
    public bool IsMenuOpen => ui.Value.CurrentMenuInStack is not null;

    public bool IsInMainMenu => ui.Value.IsInMainMenu;
}

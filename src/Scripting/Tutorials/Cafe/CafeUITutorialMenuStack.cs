using Cafe.UI.CafeMenus;

namespace Cafe.Scripting.Tutorials.Cafe;

public sealed class CafeUITutorialMenuStack(Lazy<CafeUISystem> ui) : ITutorialMenuStack
{
    public bool IsMenuOpen => ui.Value.CurrentMenuInStack is not null;

    public bool IsInMainMenu => ui.Value.IsInMainMenu;
}

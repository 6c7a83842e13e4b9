using Cafe.Engine.Scene;

namespace Cafe.Template.Gameplay;

/// <summary>The empty template menu a new game starts from: it draws nothing of its own.</summary>
public sealed class GameTemplateMenu : Component
{
    /// <summary>The immediate-mode pass; the template leaves it empty for a game to fill.</summary>
    public void OnGUI()
    {
    }
}

using Cafe.Engine.Scene;

namespace Cafe.Game.Shortcuts;

/// <summary>The developers' shortcut handlers of the scene; its tick does nothing in the running game.</summary>
public sealed class EditorShortcutService : Component
{
    public List<EditorShortcutHandler> handlers { get; set; } = [];

    public void Tick(float deltaTime)
    {
    }
}

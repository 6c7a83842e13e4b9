namespace Cafe.Game.Shortcuts;

/// <summary>A developer's key binding; inert in the running game.</summary>
public sealed class EditorShortcutHandler
{
    public string[] keys { get; set; } = [];

    public Action? callback { get; set; }
}

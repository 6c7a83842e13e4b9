#if DEBUG
using Cafe.Engine.UI.Debug;

namespace Cafe.Template.Editor;

/// <summary>A debug menu of the overlay, registered by name.</summary>
public interface IGameEditorMenu
{
    string name { get; }

    bool showInMenuBar { get; }

    void Enable();

    void Disable();

    void DrawEditor(DebugGui gui, GameEditor editor);

    void DrawGizmos();
}
#endif

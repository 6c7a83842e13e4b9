#if DEBUG
namespace Cafe.Template.Editor;

/// <summary>Registers the standard debug menus with the overlay when the container starts it.</summary>
public sealed class GameEditorRegister
{
    public GameEditorRegister(GameEditor editor, CoreServerGameEditorMenu coreServer, PlayerInfoGameEditorMenu player)
    {
        ArgumentNullException.ThrowIfNull(editor);
        editor.RegisterMenu(coreServer);
        editor.RegisterMenu(player);
    }
}
#endif

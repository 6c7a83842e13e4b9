#if DEBUG
namespace Cafe.Template.Editor;

/// <summary>Registers the standard debug menus with the overlay when the container starts it.</summary>
public sealed class GameEditorRegister
{
    public GameEditorRegister(
        GameEditor editor,
        TestUIGameEditorMenu testUi,
        TestUIGameEditorMenu2 testUi2,
        CoreServerGameEditorMenu coreServer,
        InAppGameEditorMenu inApp,
        PlayerInfoGameEditorMenu player,
        SystemsGameEditorMenu systems)
    {
        ArgumentNullException.ThrowIfNull(editor);
        editor.RegisterMenu(testUi);
        editor.RegisterMenu(testUi2);
        editor.RegisterMenu(coreServer);
        editor.RegisterMenu(inApp);
        editor.RegisterMenu(player);
        editor.RegisterMenu(systems);
    }
}
#endif

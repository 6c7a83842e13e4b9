#if DEBUG
namespace Cafe.Template.Editor;

/// <summary>One layout of the debug overlay, in screen pixels.</summary>
public sealed class PlatformGameEditorSettings
{
    public int menuBarHeight = 40;
    public int menuBarPadding = 5;
    public int menuBarButtonWidth = 100;
    public int menuWidth = 250;
    public int menuButtonW = 100;
    public int fontSize = 15;
    public int toggleSize = 10;

    public int menuY => menuBarHeight + menuBarPadding;

    public int MenuHeight(float screenHeight) => (int)screenHeight - menuBarHeight - (2 * menuBarPadding);
}
#endif

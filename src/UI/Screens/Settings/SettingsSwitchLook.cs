using Cafe.UI.Buttons;
using Cafe.UI.Views;

namespace Cafe.UI.Screens.Settings;

/// <summary>
/// How a settings switch shows its state: its caption says on or off, and its colour says it too, so that a glance
/// down the list tells which are off without reading each caption.
/// </summary>
public static class SettingsSwitchLook
{
    public static void Show(ButtonBase? toggle, bool on, string onText, string offText)
    {
        if (toggle is null)
        {
            return;
        }

        if (UIBuilder.CaptionOf(toggle) is { } caption)
        {
            caption.Text = on ? onText : offText;
        }

        toggle.SetColorBackground(on ? UIPalette.Leaf : UIPalette.Muted);
    }
}

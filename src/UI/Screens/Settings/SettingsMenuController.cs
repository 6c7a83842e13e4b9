using Cafe.UI.Menus;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Settings;

/// <summary>Opens the settings from the header and answers their help button.</summary>
public sealed class SettingsMenuController : CafeMenuController<SettingsMenu>
{
    public SettingsMenuController(UISystem uiSystem, SettingsMenu view, Action? showHelp)
        : base(uiSystem, view) => view.OnContactButtonClick = showHelp;
}

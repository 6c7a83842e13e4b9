using Cafe.UI.Common;

namespace Cafe.Template.Gameplay;

/// <summary>The sample's settings menu: a frame to fill, with nothing in it yet.</summary>
public sealed class SettingsMenu : SampleMenu
{
    public SettingsMenu(UIServices services)
        : base(services)
    {
    }
}

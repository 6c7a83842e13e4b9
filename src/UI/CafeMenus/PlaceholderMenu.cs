using Cafe.UI.Common;
using Cafe.UI.Popups;

namespace Cafe.UI.CafeMenus;

/// <summary>A plain menu with its screen's name and a close button, standing for a screen still to be built.</summary>
public sealed class PlaceholderMenu : CafeMenu
{
    public PlaceholderMenu(UIServices services)
        : base(services)
    {
    }

    /// <summary>The zone it was last opened for, or the error code it was last shown with.</summary>
    public string? LastArgument { get; set; }
}

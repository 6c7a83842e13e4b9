using Cafe.UI.Common;

namespace Cafe.UI.Popups;

/// <summary>Shown while the game waits for a server reply; it has nothing of its own beyond a cafe menu.</summary>
public sealed class WaitingResponsePopup : CafeMenu
{
    public WaitingResponsePopup(UIServices services)
        : base(services)
    {
    }
}

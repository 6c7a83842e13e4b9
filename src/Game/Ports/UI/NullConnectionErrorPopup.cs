/*
 * Drops the error code and shows nothing, while Menu still returns the non-null menu passed to the
 * constructor.
 */
namespace Cafe.Game.Ports.UI;

/// <summary>A connection-error popup that never opens.</summary>
public sealed class NullConnectionErrorPopup : IConnectionErrorPopup
{
    public NullConnectionErrorPopup(IMenu menu)
    {
        Menu = menu ?? throw new ArgumentNullException(nameof(menu));
    }

    public IMenu Menu { get; }

    public void SetDataAndShow(int errorCode)
    {
    }

    public void HideMenu()
    {
    }
}

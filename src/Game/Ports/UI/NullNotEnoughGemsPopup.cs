/*
 * Ignores requests to show or hide, so asking for the gem offer leaves Menu exactly as it was.
 */
namespace Cafe.Game.Ports.UI;

/// <summary>A not-enough-gems popup that never opens.</summary>
public sealed class NullNotEnoughGemsPopup : INotEnoughGemsPopup
{
    public NullNotEnoughGemsPopup(IMenu menu)
    {
        Menu = menu ?? throw new ArgumentNullException(nameof(menu));
    }

    public IMenu Menu { get; }

    public void ShowMenu()
    {
    }

    public void HideMenu()
    {
    }
}

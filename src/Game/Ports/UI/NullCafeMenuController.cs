/*
 * Hands out the menu it was given and ignores hide requests, so callers can read Menu without a
 * null check.
 */
namespace Cafe.Game.Ports.UI;

/// <summary>A controller whose menu never shows.</summary>
public sealed class NullCafeMenuController : ICafeMenuController
{
    public NullCafeMenuController(IMenu menu)
    {
        Menu = menu ?? throw new ArgumentNullException(nameof(menu));
    }

    public IMenu Menu { get; }

    public void HideMenu()
    {
    }
}

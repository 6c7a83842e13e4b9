/*
 * Shows a menu on the UI system's stack and turns its hiding into the single callback the caller
 * gave. ShowAchievementsUI stores the callback before it opens the menu; the system's
 * MenuHideFinished event, heard since construction, later leads to Report.
 */
using Cafe.UI.CafeMenus;
using Cafe.UI.Menus;
using Cafe.UI.Ports;

namespace Cafe.UI.Composition;

/// <summary>The achievements as a menu of the stack, standing in for the platform's own screen; closing it reports back.</summary>
public sealed class PlaceholderAchievementsScreen : IAchievementsScreen
{
    private readonly CafeUISystem _uiSystem;
    private readonly PlaceholderMenuController _controller;
    private Action? _onClosed;

    public PlaceholderAchievementsScreen(CafeUISystem uiSystem, PlaceholderMenuController controller)
    {
        _uiSystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));
        _controller = controller ?? throw new ArgumentNullException(nameof(controller));
        _uiSystem.MenuHideFinished += OnMenuHidden;
    }

    public PlaceholderMenuController Controller => _controller;

    public void ShowAchievementsUI(Action onClosed)
    {
        ArgumentNullException.ThrowIfNull(onClosed);
        _onClosed = onClosed;
        _controller.ShowMenu();
        if (!Contains(_uiSystem.MenusStack, _controller.View))
        {
            // Refused by a busy stack: there is no screen to wait for.
            Report();
        }
    }

    /// <summary>
    /// Compares by reference, because the question is whether this very view is on the stack, not
    /// an equal one.
    /// </summary>
    private static bool Contains(IReadOnlyList<Cafe.Game.Ports.UI.IMenu> stack, Menu menu)
    {
        for (var i = 0; i < stack.Count; i++)
        {
            if (ReferenceEquals(stack[i], menu))
            {
                return true;
            }
        }

        return false;
    }

    private void OnMenuHidden(Menu menu)
    {
        if (ReferenceEquals(menu, _controller.View))
        {
            Report();
        }
    }

    private void Report()
    {
        // The field is cleared before the call, so a callback that opens the screen again can
        // store a new one without losing it, and a later hide with nothing pending reports
        // nothing.
        var onClosed = _onClosed;
        _onClosed = null;
        onClosed?.Invoke();
    }
}

/*
 * Carries decoration menu clicks to the controller, where a null staticId selects no decoration.
 */
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Decorations;

/// <summary>Hears the decoration menu's buttons.</summary>
public interface IDecorationWidgetListener
{
    void OnDecorationWidgetClick(string? staticId);

    void OnAcceptButtonClicked();

    void OnCloseButtonClicked(CafeMenu menu);
}

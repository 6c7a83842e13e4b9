/*
 * Initialises whichever of the three menus are bound, then opens the navigation menu as the first
 * one on view. Later requests, from the navigation menu's buttons or from the key polled in each
 * tick, go through one private helper that logs an error for an unbound menu instead of passing
 * null on.
 */
using Cafe.Engine.Input;
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Input;
using Cafe.UI.Menus;

namespace Cafe.Template.Gameplay;

/// <summary>
/// The sample's menu stack: a navigation menu that leads to the gacha and sales samples. The key "1" brings the
/// navigation back whenever it was closed.
/// </summary>
public sealed class ExampleUISystem : UISystem
{
    private readonly IInput? _input;

    public ExampleUISystem(UIServices services, FilteredInputModule inputModule, IInput? input = null)
        : base(services, inputModule, input) => _input = input;

    public ExampleNavigationMenu? _navigationMenu { get; set; }

    public Menu? _gachaMenu { get; set; }

    public Menu? _salesMenu { get; set; }

    public void ShowNavigationMenu() => Show(_navigationMenu);

    public void ShowGachaMenu() => Show(_gachaMenu);

    public void ShowSalesMenu() => Show(_salesMenu);

    protected override void InitializeInternal()
    {
        _navigationMenu?.Initialize();
        _gachaMenu?.Initialize();
        _salesMenu?.Initialize();
        ShowMainMenu(null);
        if (_navigationMenu is { } navigation)
        {
            // Hiding first puts the opacity at 0, so the fade-in that follows does not start from
            // a menu already in full view.
            navigation.HideInstantly();
            ShowMenu(navigation);
        }
    }

    protected override void TickInternal(float deltaTime)
    {
        // The input is optional: without one the shortcut is off, and the menus still open through
        // the public Show methods.
        if (_input is not null && _input.GetKeyDown(Key.Digit1))
        {
            ShowNavigationMenu();
        }
    }

    private void Show(Menu? menu)
    {
        if (menu is null)
        {
            Log.Error(UILog.Tag, "#UI# The sample menu stack has no such menu bound.");
            return;
        }

        ShowMenu(menu);
    }
}

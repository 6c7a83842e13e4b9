using Cafe.Engine.Tweens;
using Cafe.UI.Menus;

namespace Cafe.UI.Popups;

/// <summary>The controller that owns one cafe menu and opens and closes it on the menu stack.</summary>
public abstract class CafeMenuController<TView>
    where TView : CafeMenu
{
    protected CafeMenuController(UISystem uiSystem, TView view)
    {
        UISystem = uiSystem ?? throw new ArgumentNullException(nameof(uiSystem));
        View = view ?? throw new ArgumentNullException(nameof(view));
    }

    public TView View { get; }

    protected UISystem UISystem { get; }

    public void Initialize()
    {
        View.Initialize();
        if (View.IsVisible)
        {
            View.HideInstantly();
        }
    }

    public void Dispose() => View.Dispose();

    public Sequence ShowMenu() => UISystem.ShowMenu(View);

    public Sequence HideMenu() => UISystem.HideMenu(View);
}

/*
 * Plays the menu system, its footer and its header as one object, so that what the zones ask of
 * any of them lands in one ordered list. Each menu is a small named object holding a reference
 * back to this one; showing or hiding it flips its view's visibility and writes a line with its
 * name.
 */
using Cafe.Engine.Tweens;
using Cafe.Game.Ports.UI;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>The cafe's menus as names: opening or hiding one writes a line, and a menu's visibility is settable.</summary>
public sealed class RecordingCafeUI : ICafeUISystem, ICafeFooter, ICafeHeader
{
    /// <summary>
    /// Passing this object on before the constructor ends is harmless to the order of setup: the
    /// menus only store the reference, and the list is created by its initializer before this body
    /// runs.
    /// </summary>
    public RecordingCafeUI()
    {
        notEnoughBuildersPopup = new NamedMenu("not enough builders", this);
        notBuiltZoneMenuController = new NamedMenu("not built", this);
        suppliersMenuController = new NamedMenu("suppliers", this);
        warehouseMenuController = new NamedMenu("warehouse", this);
        improvementsZoneMenuController = new NamedMenu("improvements", this);
        ovenMenuController = new NamedMenu("oven", this);
        parentZoneMenuController = new NamedMenu("parent", this);
        cropSelectPopupController = new NamedMenu("crop choice", this);
        plotMenuController = new NamedMenu("plot", this);
        kitchenConverterMenuController = new NamedMenu("kitchen converter", this);
        investigationsMenuController = new NamedMenu("investigations", this);
        employeesMenuController = new NamedMenu("employees", this);
        notEnoughInvestigatorsPopup = new NamedMenu("not enough investigators", this);
    }

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Stays null, and the stack below stays empty, whichever menus were opened; open menus are
    /// seen through their own visibility or the recorded lines.
    /// </summary>
    public IMenu? TopMostMenu => null;

    public IReadOnlyList<IMenu> MenusStack => [];

    public ICafeFooter Footer => this;

    public ICafeHeader Header => this;

    public ICafeMenuController notEnoughBuildersPopup { get; }

    public IZoneMenuController notBuiltZoneMenuController { get; }

    public IZoneMenuController suppliersMenuController { get; }

    public IZoneMenuController warehouseMenuController { get; }

    public IZoneMenuController improvementsZoneMenuController { get; }

    public IZoneMenuController ovenMenuController { get; }

    public IZoneMenuController parentZoneMenuController { get; }

    public IZoneMenuController cropSelectPopupController { get; }

    public IZoneMenuController plotMenuController { get; }

    public IZoneMenuController kitchenConverterMenuController { get; }

    public ICafeMenuController investigationsMenuController { get; }

    public ICafeMenuController employeesMenuController { get; }

    public ICafeMenuController notEnoughInvestigatorsPopup { get; }

    /// <summary>
    /// These popups throw when read, so code that reaches them fails at once instead of going
    /// unrecorded.
    /// </summary>
    public INotEnoughGemsPopup notEnoughGemsPopup => throw new NotSupportedException();

    public IWaitingResponsePopup waitingResponsePopup => throw new NotSupportedException();

    public IConnectionErrorPopup connectionErrorPopup => throw new NotSupportedException();

    public void RefreshIndicators() => Calls.Add("footer");

    public void RefreshBuilders() => Calls.Add("header");

    /// <summary>
    /// Changes visibility without writing a line, so a test can set up an open menu and keep the
    /// list clean. The menu must be one this object made; another implementation fails the cast.
    /// </summary>
    public void SetVisible(ICafeMenuController menu, bool visible) => ((NamedMenu)menu).View.Visible = visible;

    private sealed class NamedMenu(string name, RecordingCafeUI ui) : IZoneMenuController
    {
        public MenuView View { get; } = new();

        public IMenu Menu => View;

        public void ShowMenu(string zoneId)
        {
            View.Visible = true;
            // Opening the oven menu for zone "z1" writes "open oven z1"; hiding it writes "hide
            // oven", without a zone.
            ui.Calls.Add("open " + name + " " + zoneId);
        }

        public void HideMenu()
        {
            View.Visible = false;
            ui.Calls.Add("hide " + name);
        }
    }

    private sealed class MenuView : IMenu
    {
        public bool Visible { get; set; }

        public bool IsVisible => Visible;

        public bool IsMoving => false;

        public void Initialize()
        {
        }

        public Sequence Show() => throw new NotSupportedException();

        public Sequence Hide() => throw new NotSupportedException();

        /// <summary>
        /// Called on the view directly, this hides the menu but records nothing, unlike HideMenu.
        /// </summary>
        public void HideInstantly() => Visible = false;

        public void GainFocus()
        {
        }
    }
}

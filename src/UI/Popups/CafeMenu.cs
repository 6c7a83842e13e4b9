using Cafe.Engine.Tweens;
using Cafe.UI.Animations;
using Cafe.UI.Buttons;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Listeners;
using Cafe.UI.Menus;

namespace Cafe.UI.Popups;

/// <summary>
/// The base of the cafe's menus and popups: it says whether the header and the footer stay over it, fades the main
/// view out under the first menu and back in after the last one, and fades itself in and out.
/// </summary>
public abstract class CafeMenu : Menu, ICurrencyRefreshMenu
{
    public const float FadeDuration = 0.2f;

    private readonly Action _onCloseAltClicked;
    private Sequence? _sequence;

    protected CafeMenu(UIServices services)
        : base(services)
    {
        Animations = new UIAnimations(services.Tweens);
        _onCloseAltClicked = OnAndroidBackButtonClicked;
    }

    /// <summary>The cafe's menu stack; set by the menu's controller. Without one the menu only fades.</summary>
    public CafeUISystem? _uiSystem { get; set; }

    /// <summary>A second close button that acts as the back key does.</summary>
    public ButtonBase? _closeButtonAlt { get; set; }

    /// <summary>Replaces the default fade when set.</summary>
    public MenuAnimation? MenuAnimation { get; set; }

    public bool _showHeader { get; set; }

    public bool _showFooter { get; set; }

    protected UIAnimations Animations { get; }

    /// <summary>The menu's own buttons with what each click does; they follow the menu's lifecycle.</summary>
    protected ButtonClicks Clicks { get; } = new();

    public virtual bool ShowHeader() => _showHeader;

    public virtual bool ShowFooter() => _showFooter;

    public virtual bool ShouldShowMainMenuOnHide() => true;

    public virtual bool ShouldHideMainMenuOnShow() => true;

    /// <summary>Menus that show prices refresh them here when the money changes.</summary>
    public virtual void OnMoneyUpdated()
    {
    }

    protected override void InitializeInternal()
    {
        MenuAnimation?.Initialize();
        _closeButtonAlt?.Initialize();
        Clicks.Initialize();
    }

    protected override void DisposeInternal()
    {
        Tweens.Kill(SceneObject);
        MenuAnimation?.Dispose();
        _closeButtonAlt?.Dispose();
        Clicks.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        _closeButtonAlt?.onClick.Add(_onCloseAltClicked);
        Clicks.Subscribe();
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _closeButtonAlt?.onClick.Remove(_onCloseAltClicked);
        Clicks.UnSubscribe();
    }

    protected override Sequence ShowInternal()
    {
        if (Group is { } group)
        {
            group.Alpha = 1f;
        }

        _sequence?.Complete();
        var sequence = Tweens.Sequence().SetTarget(SceneObject);
        _sequence = sequence;
        if (_uiSystem is { } ui && ShouldHideMainMenuOnShow() && ui.StackCount == 1 && ReferenceEquals(ui.TopMostMenu, this)
            && ui._mainMenu is { IsVisible: true } main)
        {
            sequence.Append(main.Hide());
        }

        sequence.Append(MenuAnimation?.Show() ?? (Group is { } fade ? Animations.FadeIn(fade, FadeDuration) : Tweens.Sequence()));
        return sequence;
    }

    protected override Sequence HideInternal()
    {
        _sequence?.Complete();
        var sequence = Tweens.Sequence().SetTarget(SceneObject);
        _sequence = sequence;
        sequence.Append(MenuAnimation?.Hide() ?? (Group is { } fade ? Animations.FadeOut(fade, FadeDuration) : Tweens.Sequence()));
        if (_uiSystem is { } ui && ShouldShowMainMenuOnHide() && ui.StackCount == 0 && ui._mainMenu is { IsVisible: false } main)
        {
            sequence.Append(main.Show().OnComplete(main.GainFocus));
        }

        return sequence;
    }

    protected override void ShowInstantlyInternal()
    {
        SceneObject.SetActive(true);
        if (Group is { } group)
        {
            group.Alpha = 1f;
        }
    }

    protected override void HideInstantlyInternal()
    {
        if (Group is { } group)
        {
            group.Alpha = 0f;
        }

        SceneObject.SetActive(false);
    }

    protected override void PreShow()
    {
        if (_uiSystem is not { } ui)
        {
            return;
        }

        if (_showHeader)
        {
            ui.Header?.ChangeSortingOrder(SortingOrder + 1);
        }

        if (_showFooter)
        {
            ui.Footer?.ChangeSortingOrder(SortingOrder + 1);
        }
    }

    protected override void GainFocusInternal()
    {
        if (_showHeader && _uiSystem?.Header is { } header)
        {
            header.ChangeSortingOrder(SortingOrder + 1);
        }
    }
}

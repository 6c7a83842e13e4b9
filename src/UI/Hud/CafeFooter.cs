using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Game.Ports.UI;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Widgets;

namespace Cafe.UI.Hud;

/// <summary>
/// The bottom bar of the cafe. Expanded in the main view with its section buttons; collapsed to its close button
/// over a menu that keeps it; hidden over one that wants the whole screen. Its close button hides the top menu and
/// turns into a back arrow when another footer menu waits underneath.
/// </summary>
public sealed class CafeFooter : BaseWidget, ICafeFooter
{
    public const int DEFAULT_ORDER_IN_LAYER = 99;
    public const string IsVisibleFlag = "isVisible";
    public const string IsCollapsedFlag = "isCollapsed";
    public const string IsBackFlag = "isBack";

    private readonly ILog _log;
    private readonly Action<Action> _hideTopMostMenu;
    private readonly Action _onHideEnded;
    private readonly Action _onCloseClicked;
    private readonly Action<string> _onSectionClicked;
    private readonly List<FooterButtonWidget> _buttons = new();
    private readonly List<Indicators.Indicator> _indicators = new();
    private bool _pendingIconChange;
    private bool _pendingIsBack;

    /// <param name="hideTopMostMenu">Hides the top menu of the stack and calls back when that hide has ended.</param>
    public CafeFooter(ILog log, Action<Action> hideTopMostMenu)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _hideTopMostMenu = hideTopMostMenu ?? throw new ArgumentNullException(nameof(hideTopMostMenu));
        _onCloseClicked = OnCloseButtonClicked;
        _onHideEnded = OnHideEnded;
        _onSectionClicked = OnSectionButtonClicked;
    }

    public Canvas? _canvas { get; set; }

    /// <summary>The whole bar, shown while the footer is visible.</summary>
    public SceneObject? _bar { get; set; }

    /// <summary>The section buttons, shown only while expanded.</summary>
    public SceneObject? _extraContent { get; set; }

    public ButtonBase? _closeButton { get; set; }

    /// <summary>The close button's caption; it reads as a back arrow or a cross.</summary>
    public Engine.UI.Graphics.Label? _closeIcon { get; set; }

    public IFooterSections? Sections { get; set; }

    /// <summary>The rotating-event badge among the section buttons.</summary>
    public RotatingEventsFooterWidget? _rotatingEventWidget { get; set; }

    public IReadOnlyList<FooterButtonWidget> Buttons => _buttons;

    public bool IsVisible { get; private set; }

    public bool IsCollapsed { get; private set; }

    public bool IsBack { get; private set; }

    public bool transitioning { get; private set; }

    public int SortingOrder => _canvas?.SortingOrder ?? DEFAULT_ORDER_IN_LAYER;

    public void AddButton(FooterButtonWidget button) => _buttons.Add(button ?? throw new ArgumentNullException(nameof(button)));

    public void Show()
    {
        Refresh();
        Apply(visible: true, collapsed: IsCollapsed, extra: true);
    }

    public void Hide() => Apply(visible: false, collapsed: IsCollapsed, extra: false);

    public void Collapse() => Apply(visible: true, collapsed: true, extra: false);

    public void Expand()
    {
        Refresh();
        Apply(visible: true, collapsed: false, extra: true);
        RefreshRotatingEventWidget();
    }

    public void TurnToBackButton() => SetBack(true);

    public void TurnToCloseButton() => SetBack(false);

    public void Refresh()
    {
        for (var i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].Refresh();
        }

        RefreshIndicators();
        RefreshRotatingEventWidget();
    }

    public void RefreshRotatingEventWidget() => _rotatingEventWidget?.Refresh();

    public void RefreshIndicators()
    {
        for (var i = 0; i < _indicators.Count; i++)
        {
            _indicators[i].Refresh();
        }
    }

    public void ChangeSortingOrder(int orderLayer)
    {
        if (_canvas is { } canvas)
        {
            canvas.SortingOrder = orderLayer;
        }
    }

    public void ResetSortingLayer() => ChangeSortingOrder(DEFAULT_ORDER_IN_LAYER);

    /// <summary>The close button's handler: one hide of the top menu at a time.</summary>
    public void OnCloseButtonClicked()
    {
        if (transitioning)
        {
            return;
        }

        transitioning = true;
        try
        {
            _hideTopMostMenu(_onHideEnded);
        }
        catch
        {
            // A hide that fails must never leave the footer deaf to every later press.
            transitioning = false;
            throw;
        }
    }

    protected override void InitializeInternal()
    {
        _closeButton?.Initialize();
        _rotatingEventWidget?.Initialize();
        for (var i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].Initialize();
            _buttons[i].SetData(_onSectionClicked);
        }

        _indicators.Clear();
        SceneObject.GetComponentsInChildren(_indicators);
        for (var i = 0; i < _indicators.Count; i++)
        {
            _indicators[i].Initialize();
        }
    }

    protected override void DisposeInternal()
    {
        transitioning = false;
        _pendingIconChange = false;
        _closeButton?.Dispose();
        _rotatingEventWidget?.Dispose();
        for (var i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].Dispose();
        }

        for (var i = 0; i < _indicators.Count; i++)
        {
            _indicators[i].Dispose();
        }

        _indicators.Clear();
    }

    protected override void SubscribeToEventsInternal() => _closeButton?.onClick.Add(_onCloseClicked);

    protected override void UnSubscribeToEventsInternal() => _closeButton?.onClick.Remove(_onCloseClicked);

    protected override void TickInternal(float deltaTime)
    {
        _rotatingEventWidget?.Tick(deltaTime);
        if (_pendingIconChange && _closeButton is { } close && close.SceneObject.ActiveInHierarchy)
        {
            _pendingIconChange = false;
            ApplyBack(_pendingIsBack);
        }
    }

    private void OnHideEnded() => transitioning = false;

    private void OnSectionButtonClicked(string context)
    {
        if (transitioning)
        {
            return;
        }

        _log.Info(UILog.Tag, "#FOOTER# clicked on button with context = " + context);
        switch (context)
        {
            case FooterContexts.INVESTIGATIONS:
                Sections?.OpenInvestigations();
                break;
            case FooterContexts.EMPLOYEES:
                Sections?.OpenEmployees();
                break;
            case FooterContexts.QUESTS:
                Sections?.OpenQuests();
                break;
            case FooterContexts.SHOP:
                Sections?.OpenShopSales();
                break;
            default:
                _log.Error(UILog.Tag, "#UI# context = " + context + " not implemented, showing investigations");
                Sections?.OpenInvestigations();
                break;
        }
    }

    private void Apply(bool visible, bool collapsed, bool extra)
    {
        IsVisible = visible;
        IsCollapsed = collapsed;
        _bar?.SetActive(visible);
        _extraContent?.SetActive(visible && extra);
        // Over a menu the footer is its close button; in the main view there is nothing to close.
        _closeButton?.SceneObject.SetActive(visible && collapsed);
    }

    private void SetBack(bool isBack)
    {
        if (_closeButton is null || _closeButton.SceneObject.ActiveInHierarchy)
        {
            _pendingIconChange = false;
            ApplyBack(isBack);
        }
        else
        {
            _pendingIconChange = true;
            _pendingIsBack = isBack;
        }
    }

    private void ApplyBack(bool isBack)
    {
        IsBack = isBack;
        if (_closeIcon is { } icon)
        {
            icon.Text = isBack ? "<" : "X";
        }
    }
}

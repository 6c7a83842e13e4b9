using System.Globalization;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.Ports.UI;
using Cafe.UI.Buttons;
using Cafe.UI.Services;
using Cafe.UI.Widgets;

namespace Cafe.UI.Hud;

/// <summary>
/// The top bar of the cafe: money, gems and idle builders, and the settings button. It fades in and out as the
/// menu stack asks, and changes its numbers only when told to refresh.
/// </summary>
public sealed class CafeHeader : BaseWidget, ICafeHeader
{
    public const int DEFAULT_ORDER_IN_LAYER = 99;
    public const float FadeDuration = 0.15f;

    private readonly TweenManager _tweens;
    private readonly IUICurrencyService _currency;
    private readonly IUIBuildersService _builders;
    private readonly IPrettifierService _prettifier;
    private readonly Action _onSettingsClicked;
    private Sequence? _sequence;
    private int _shownBuilders = -1;
    private double _shownGems = double.NaN;
    private double _shownMoney = double.NaN;

    public CafeHeader(TweenManager tweens, IUICurrencyService currency, IUIBuildersService builders, IPrettifierService prettifier)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
        _builders = builders ?? throw new ArgumentNullException(nameof(builders));
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _onSettingsClicked = OnSettingsClicked;
    }

    public Canvas? _canvas { get; set; }

    public CanvasGroup? _canvasGroup { get; set; }

    public HeaderTabWidget? _moneyTab { get; set; }

    public HeaderTabWidget? _gemsTab { get; set; }

    public Label? _buildersLabel { get; set; }

    public ButtonBase? _settingsButton { get; set; }

    /// <summary>Opens the settings menu; set by the composition.</summary>
    public Action? OpenSettings { get; set; }

    public bool IsShown { get; private set; } = true;

    public int SortingOrder => _canvas?.SortingOrder ?? DEFAULT_ORDER_IN_LAYER;

    public void Refresh()
    {
        RefreshMoney();
        RefreshPremiumCurrency();
        RefreshBuilders();
    }

    public void RefreshMoney()
    {
        var money = _currency.Money;
        if (money.Equals(_shownMoney))
        {
            return;
        }

        _shownMoney = money;
        _moneyTab?.ChangeValue(_prettifier.ToShortNumber((float)money));
    }

    public void RefreshPremiumCurrency()
    {
        var gems = _currency.Gems;
        if (gems.Equals(_shownGems))
        {
            return;
        }

        _shownGems = gems;
        _gemsTab?.ChangeValue(gems.ToString("N0", CultureInfo.CurrentCulture));
    }

    public void RefreshBuilders()
    {
        var idle = _builders.IdleBuilders;
        if (idle == _shownBuilders)
        {
            return;
        }

        _shownBuilders = idle;
        if (_buildersLabel is { } label)
        {
            label.Text = idle.ToString(CultureInfo.InvariantCulture);
        }
    }

    public Sequence Show(bool showMoney = true, bool showBuilders = true, bool showGems = true)
    {
        _sequence?.Kill();
        IsShown = true;
        var sequence = _tweens.Sequence().SetTarget(SceneObject);
        sequence.AppendCallback(() => SceneObject.SetActive(true));
        if (_canvasGroup is { } group)
        {
            sequence.Append(_tweens.To(() => group.Alpha, a => group.Alpha = a, 1f, FadeDuration));
        }

        _sequence = sequence;
        return sequence;
    }

    public Sequence Hide()
    {
        _sequence?.Kill();
        IsShown = false;
        var sequence = _tweens.Sequence().SetTarget(SceneObject);
        if (_canvasGroup is { } group)
        {
            sequence.Append(_tweens.To(() => group.Alpha, a => group.Alpha = a, 0f, FadeDuration));
        }

        sequence.AppendCallback(() => SceneObject.SetActive(false));
        _sequence = sequence;
        return sequence;
    }

    public void ChangeSortingOrder(int orderLayer)
    {
        if (_canvas is { } canvas)
        {
            canvas.SortingOrder = orderLayer;
        }
    }

    public void ResetSortingLayer() => ChangeSortingOrder(DEFAULT_ORDER_IN_LAYER);

    protected override void InitializeInternal()
    {
        _settingsButton?.Initialize();
        _shownMoney = double.NaN;
        _shownGems = double.NaN;
        _shownBuilders = -1;
        Refresh();
    }

    protected override void DisposeInternal()
    {
        _tweens.Kill(SceneObject);
        _settingsButton?.Dispose();
    }

    protected override void SubscribeToEventsInternal() => _settingsButton?.onClick.Add(_onSettingsClicked);

    protected override void UnSubscribeToEventsInternal() => _settingsButton?.onClick.Remove(_onSettingsClicked);

    private void OnSettingsClicked() => OpenSettings?.Invoke();
}

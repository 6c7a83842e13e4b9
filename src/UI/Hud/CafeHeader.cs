using System.Globalization;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Storage;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.Ports.UI;
using Cafe.Server.Authentication;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Ports;
using Cafe.UI.Services;
using Cafe.UI.Widgets;

namespace Cafe.UI.Hud;

/// <summary>
/// The top bar of the cafe: money, gems and idle builders, the settings button and the game-services button that
/// signs the player in and opens the achievements. It fades in and out as the menu stack asks, and changes its
/// numbers when told to refresh, as each flying coin lands on its tab, and whenever a balance it shows has changed.
/// </summary>
public sealed class CafeHeader : BaseWidget, ICafeHeader
{
    public const int DEFAULT_ORDER_IN_LAYER = 99;
    public const float FadeDuration = 0.15f;
    public const string HasBeenAuthenticatedKey = "HasBeenAuthenticated";

    private readonly TweenManager _tweens;
    private readonly IUICurrencyService _currency;
    private readonly IUIBuildersService _builders;
    private readonly IPrettifierService _prettifier;
    private readonly Action _onSettingsClicked;
    private readonly Action _onSignInClicked;
    private readonly Action _refreshMoney;
    private readonly IAuthenticationSystem? _authentication;
    private readonly IAchievementsScreen? _achievements;
    private readonly IKeyValueStore? _settings;
    private readonly ILog? _log;
    private Sequence? _sequence;
    private bool _initialized;
    private int _shownBuilders = -1;
    private double _shownGems = double.NaN;
    private double _shownGemsBalance = double.NaN;
    private double _shownMoney = double.NaN;

    public CafeHeader(
        TweenManager tweens,
        IUICurrencyService currency,
        IUIBuildersService builders,
        IPrettifierService prettifier,
        IAuthenticationSystem? authentication = null,
        IAchievementsScreen? achievements = null,
        IKeyValueStore? settings = null,
        ILog? log = null)
    {
        _authentication = authentication;
        _achievements = achievements;
        _settings = settings;
        _log = log;
        _onSignInClicked = OnSignInClicked;
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
        _builders = builders ?? throw new ArgumentNullException(nameof(builders));
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _onSettingsClicked = OnSettingsClicked;
        _refreshMoney = RefreshMoney;
    }

    public Canvas? _canvas { get; set; }

    public CanvasGroup? _canvasGroup { get; set; }

    public HeaderTabWidget? _moneyTab { get; set; }

    public HeaderTabWidget? _gemsTab { get; set; }

    public Label? _buildersLabel { get; set; }

    public ButtonBase? _settingsButton { get; set; }

    public ButtonBase? _signInButton { get; set; }

    /// <summary>Holds the sign-in button; switched on when the header starts.</summary>
    public SceneObject? _signInHolder { get; set; }

    public Image? _signInIcon { get; set; }

    public Color _signedInColor { get; set; } = Color.White;

    public Color _signedOutColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1f);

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
        // Money still flying is already in the balance; the label catches up as each coin lands.
        var money = _currency.ShownMoney;
        if (money.Equals(_shownMoney))
        {
            return;
        }

        _shownMoney = money;
        _moneyTab?.ChangeValue(_prettifier.ToShortNumber((float)money));
    }

    public void RefreshPremiumCurrency()
    {
        // Gems still flying are already on the server; the label counts up to them when the first one lands. A flight
        // that starts after the label already shows its gems (a reward shown once its popup has closed) takes nothing
        // back from it: only a balance that fell brings the number down.
        var balance = _currency.Gems;
        var gems = _currency.ShownGems;
        if (gems < _shownGems && balance >= _shownGemsBalance)
        {
            gems = _shownGems;
        }

        _shownGemsBalance = balance;
        if (gems.Equals(_shownGems))
        {
            return;
        }

        _shownGems = gems;
        if (_gemsTab is { } tab && tab.CountingTo.Equals(gems))
        {
            return;
        }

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

    /// <summary>The icon shows whether the player is signed in with the game services.</summary>
    public void RefreshSignInIcon()
    {
        if (_signInIcon is { } icon)
        {
            icon.Color = _authentication?.IsAuthenticated == true ? _signedInColor : _signedOutColor;
        }
    }

    /// <summary>
    /// Balances change from many places (a server reply, a payment, a landing), and not all of them tell the UI, so
    /// the shown numbers are compared each frame; nothing is written unless one differs.
    /// </summary>
    protected override void LateUpdate(float deltaTime)
    {
        if (!_initialized)
        {
            return;
        }

        RefreshMoney();
        RefreshPremiumCurrency();
    }

    protected override void InitializeInternal()
    {
        _initialized = true;
        _settingsButton?.Initialize();
        _moneyTab?.Initialize();
        if (_moneyTab is { } moneyTab)
        {
            moneyTab.Landed = _refreshMoney;
        }

        _gemsTab?.Initialize();
        _signInHolder?.SetActive(true);
        _signInButton?.Initialize();
        RefreshSignInIcon();
        _shownMoney = double.NaN;
        _shownGems = double.NaN;
        _shownGemsBalance = double.NaN;
        _shownBuilders = -1;
        Refresh();
    }

    protected override void DisposeInternal()
    {
        _initialized = false;
        _tweens.Kill(SceneObject);
        if (_moneyTab is { } moneyTab && moneyTab.Landed == _refreshMoney)
        {
            moneyTab.Landed = null;
        }

        _settingsButton?.Dispose();
        _signInButton?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        _settingsButton?.onClick.Add(_onSettingsClicked);
        _signInButton?.onClick.Add(_onSignInClicked);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _settingsButton?.onClick.Remove(_onSettingsClicked);
        _signInButton?.onClick.Remove(_onSignInClicked);
    }

    private void OnSettingsClicked() => OpenSettings?.Invoke();

    private void OnSignInClicked()
    {
        if (_authentication is not { } authentication)
        {
            return;
        }

        if (authentication.IsAuthenticated)
        {
            _log?.Info(UILog.Tag, "Showing badges!!");
            ShowAchievements();
            return;
        }

        authentication.Authenticate(
            _ => ShowAchievements(),
            error =>
            {
                _log?.Error(UILog.Tag, "OnGooglePlayButtonClick Authenticate fail: " + error);
                RefreshSignInIcon();
            });
    }

    private void ShowAchievements()
    {
        if (_achievements is null)
        {
            OnAchievementsClosed();
            return;
        }

        _achievements.ShowAchievementsUI(OnAchievementsClosed);
    }

    private void OnAchievementsClosed()
    {
        _settings?.SetInt(HasBeenAuthenticatedKey, _authentication?.IsAuthenticated == true ? 1 : 0);
        RefreshSignInIcon();
    }
}

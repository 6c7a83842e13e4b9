using Cafe.Core.Formatting;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Buttons;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Common;
using Cafe.UI.Models.Welcome;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Welcome;

/// <summary>
/// The earnings made while away: the money to collect, the video that multiplies it, and the time away against the
/// away limit. Claiming (its button or the back key) is the only way out.
/// </summary>
public sealed class WelcomeMenu : CafeMenu
{
    public const string VIDEO_CONTEXT = "WELCOME";
    public const float UnlimitedMaxSeconds = 82800f;

    private readonly IPrettifierService _prettifier;
    private readonly Action _onClaim;
    private readonly Action _onWatched;
    private readonly Action _onCanceled;
    private readonly Action _onError;
    private IWelcomeMenuEventsListener? _listener;

    public WelcomeMenu(UIServices services, IPrettifierService prettifier)
        : base(services)
    {
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _onClaim = () => _listener?.OnClaimButtonClicked();
        _onWatched = () => _listener?.OnVideoWatched();
        _onCanceled = () => _listener?.OnVideoCanceled();
        _onError = () => _listener?.OnVideoError();
    }

    public ButtonBase? _claimButton { get; set; }

    public Label? _moneyGeneratedLabel { get; set; }

    public VideoButton? _duplicateButton { get; set; }

    public SceneObject? _doubleLabelObject { get; set; }

    public SceneObject? _doubledLabelObject { get; set; }

    public SceneObject? _defaultContent { get; set; }

    public SceneObject? _eventContent { get; set; }

    public Label? _eventPointsGenerated { get; set; }

    public Label? _awayDescriptionLabel { get; set; }

    public Slider? _awaySlider { get; set; }

    public IWelcomeUIModel? Model { get; private set; }

    public bool VideoWatched { get; set; }

    public double ShownMoney { get; private set; }

    public void SetData(IWelcomeUIModel model)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        Refresh();
    }

    public void SetListener(IWelcomeMenuEventsListener listener) => _listener = listener;

    public void Refresh()
    {
        if (Model is not { } model)
        {
            return;
        }

        if (_duplicateButton is { } video)
        {
            video.ResetState();
            video.SetContext(VIDEO_CONTEXT);
            video.Refresh();
            video.SceneObject.SetActive(!VideoWatched);
        }

        _doubleLabelObject?.SetActive(!VideoWatched);
        _doubledLabelObject?.SetActive(VideoWatched);
        _defaultContent?.SetActive(!model.IsInEventCity);
        _eventContent?.SetActive(model.IsInEventCity);
        ShownMoney = VideoWatched ? model.VideoMultiplier * model.MoneyToObtain : model.MoneyToObtain;
        if (_moneyGeneratedLabel is { } money)
        {
            money.Text = _prettifier.ToShortNumber(ShownMoney);
        }

        if (_eventPointsGenerated is { } points)
        {
            points.Text = _prettifier.ToShortNumber(model.EventPointsGenerated * model.EventPointsMultiplier);
        }

        RefreshAwayTime(model);
    }

    public override void OnAndroidBackButtonClicked() => _listener?.OnClaimButtonClicked();

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _duplicateButton?.Initialize();
        _claimButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _duplicateButton?.Dispose();
        _claimButton?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _claimButton?.onClick.Add(_onClaim);
        if (_duplicateButton is { } video)
        {
            video.SubscribeToEvents();
            video.onVideoWatched.Add(_onWatched);
            video.onVideoCanceled.Add(_onCanceled);
            video.onVideoError.Add(_onError);
        }
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _claimButton?.onClick.Remove(_onClaim);
        if (_duplicateButton is { } video)
        {
            video.UnSubscribeToEvents();
            video.onVideoWatched.Remove(_onWatched);
            video.onVideoCanceled.Remove(_onCanceled);
            video.onVideoError.Remove(_onError);
        }

        base.UnSubscribeToEventsInternal();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        _duplicateButton?.Tick(deltaTime);
    }

    /// <summary>The time away against the limit; with unlimited time only the description shows.</summary>
    private void RefreshAwayTime(IWelcomeUIModel model)
    {
        var texts = Services.Texts;
        float elapsed = model.TimeElapsed;
        float limit = model.TimeLimit;
        var max = model.HasUnlimitedTime ? UnlimitedMaxSeconds : model.MaxTimeLimit;
        _awaySlider?.SceneObject.SetActive(!model.HasUnlimitedTime);
        _awaySlider?.SetValueWithoutNotify(limit > 0f ? Math.Clamp(elapsed / limit, 0f, 1f) : 1f);
        if (_awayDescriptionLabel is not { } label || texts is null)
        {
            return;
        }

        var e = elapsed.ToShortReadableTime(texts, 2, TIME_UNIT.SECOND, TIME_UNIT.DAY);
        var l = limit.ToShortReadableTime(texts, 2, TIME_UNIT.MINUTE, TIME_UNIT.HOUR);
        var x = max.ToShortReadableTime(texts, 2, TIME_UNIT.MINUTE, TIME_UNIT.HOUR);
        var reached = elapsed >= limit;
        string text;
        if (model.IsInEventCity)
        {
            var key = model.HasUnlimitedTime ? "RE_AWAY_TIME_LIMIT_UNLOCKED" : reached ? "RE_AWAY_TIME_LIMIT_REACHED" : "RE_AWAY_TIME_LIMIT";
            text = Format(Services.Text(key, "ROTATING_EVENTS"), e);
        }
        else if (model.HasAllTimeManagers)
        {
            text = reached ? Format(Services.Text("UI_AWAY_TIME_LIMIT_REACHED_FULL", "UI"), l) : Format(Services.Text("UI_AWAY_TIME_LIMIT_FULL", "UI"), e, l);
        }
        else
        {
            text = reached ? Format(Services.Text("UI_AWAY_TIME_LIMIT_REACHED", "UI"), l, x) : Format(Services.Text("UI_AWAY_TIME_LIMIT", "UI"), e, l, x);
        }

        label.Text = text;
    }

    private static string Format(string format, params object[] args) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args);
}

/*
 * Shows the money and event points earned while away and passes the player's choices on. SetData
 * stores the model, feeds the child widgets and calls Refresh, which redraws from the model and
 * the VideoWatched flag; the controller sets that flag and refreshes again once a video was
 * watched. Clicks travel through delegates made in the constructor to the listener SetListener
 * last stored, so the menu itself neither pays out nor hides.
 */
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
/// The earnings made while away: the money to collect, the video that multiplies it, the time away against the away
/// limit, and the way to the shop that sells a longer limit. Claiming (its button or the back key) is the only way out.
/// </summary>
public sealed class WelcomeMenu : CafeMenu
{
    public const string VIDEO_CONTEXT = "WELCOME";

    private readonly IPrettifierService _prettifier;
    /// <summary>
    /// The delegates are kept in fields so that the instance added on subscribing is the one
    /// removed on unsubscribing; a new lambda at removal would not match.
    /// </summary>
    private readonly Action _onClaim;
    private readonly Action _onWatched;
    private readonly Action _onCanceled;
    private readonly Action _onError;
    private readonly Action _onShop;
    private IWelcomeMenuEventsListener? _listener;

    public WelcomeMenu(UIServices services, IPrettifierService prettifier)
        : base(services)
    {
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        // The lambdas read _listener and OpenShop when they are called, so both can be set or
        // replaced after construction, and a click without them is ignored.
        _onClaim = () => _listener?.OnClaimButtonClicked();
        _onWatched = () => _listener?.OnVideoWatched();
        _onCanceled = () => _listener?.OnVideoCanceled();
        _onError = () => _listener?.OnVideoError();
        _onShop = () => OpenShop?.Invoke();
    }

    public ButtonBase? _claimButton { get; set; }

    public Label? _moneyGeneratedLabel { get; set; }

    public VideoButton? _duplicateButton { get; set; }

    public SceneObject? _doubleLabelObject { get; set; }

    public SceneObject? _doubledLabelObject { get; set; }

    public SceneObject? _defaultContent { get; set; }

    public SceneObject? _eventContent { get; set; }

    public Label? _eventPointsGenerated { get; set; }

    public AwayTimeWidget? _awayWidget { get; set; }

    /// <summary>The panel that leads to the shop, where the offline-time managers are sold.</summary>
    public SceneObject? _offerPanel { get; set; }

    public ButtonBase? _shopButton { get; set; }

    /// <summary>The event pass on offer, shown in the event city only.</summary>
    public RotatingEvents.RotatingEventOfferWidget? _eventOfferWidget { get; set; }

    /// <summary>The event menu's model the offer reads; none without events.</summary>
    public Func<Models.RotatingEvents.IRotatingEventsMenuUIModel>? EventMenuModel { get; set; }

    /// <summary>Opens the shop on its offers, over this menu; set by the composition.</summary>
    public Action? OpenShop { get; set; }

    public IWelcomeUIModel? Model { get; private set; }

    /// <summary>
    /// Setting this redraws nothing by itself; it takes effect with the next Refresh.
    /// </summary>
    public bool VideoWatched { get; set; }

    /// <summary>
    /// The amount worked out by the last Refresh, before it is shortened for the label.
    /// </summary>
    public double ShownMoney { get; private set; }

    public void SetData(IWelcomeUIModel model)
    {
        Model = model ?? throw new ArgumentNullException(nameof(model));
        _awayWidget?.SetData(model);
        // The offer needs both its widget and a source of the event model; the source is called
        // anew each time data is set.
        if (_eventOfferWidget is { } offer && EventMenuModel is { } menuModel)
        {
            offer.SetData(menuModel());
        }

        Refresh();
    }

    public void SetListener(IWelcomeMenuEventsListener listener, RotatingEvents.IRotatingEventsMenuEventsListener? eventListener = null)
    {
        _listener = listener;
        // Leaving out the event listener keeps the offer's present one, while the main listener is
        // replaced in each call.
        if (eventListener is not null)
        {
            _eventOfferWidget?.SetListener(eventListener);
        }
    }

    public void Refresh()
    {
        if (Model is not { } model)
        {
            return;
        }

        if (_duplicateButton is { } video)
        {
            // The controller also refreshes after a cancelled or failed video, so the button is
            // reset then and stays on show; only a watched video hides it.
            video.ResetState();
            video.SetContext(VIDEO_CONTEXT);
            video.Refresh();
            video.SceneObject.SetActive(!VideoWatched);
        }

        _doubleLabelObject?.SetActive(!VideoWatched);
        _doubledLabelObject?.SetActive(VideoWatched);
        _defaultContent?.SetActive(!model.IsInEventCity);
        _eventContent?.SetActive(model.IsInEventCity);
        // The shop panel is left out when the player has all the time managers, and in the event
        // city, where the event offer is shown instead.
        _offerPanel?.SetActive(!model.HasAllTimeManagers && !model.IsInEventCity);
        _eventOfferWidget?.SceneObject.SetActive(model.IsInEventCity);
        _eventOfferWidget?.Refresh();
        // With 500 to obtain and a multiplier of 2, this is 500 before the video and 1000 after
        // it.
        ShownMoney = VideoWatched ? model.VideoMultiplier * model.MoneyToObtain : model.MoneyToObtain;
        if (_moneyGeneratedLabel is { } money)
        {
            money.Text = _prettifier.ToShortNumber(ShownMoney);
        }

        if (_eventPointsGenerated is { } points)
        {
            points.Text = _prettifier.ToShortNumber(model.EventPointsGenerated * model.EventPointsMultiplier);
        }

        _awayWidget?.Refresh();
    }

    /// <summary>
    /// The back key takes the same path as the claim button, so leaving this way still collects the
    /// earnings.
    /// </summary>
    public override void OnAndroidBackButtonClicked() => _listener?.OnClaimButtonClicked();

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _duplicateButton?.Initialize();
        _claimButton?.Initialize();
        _shopButton?.Initialize();
        _awayWidget?.Initialize();
        _eventOfferWidget?.Initialize();
    }

    /// <summary>
    /// Children are disposed before the base, the reverse of the order in InitializeInternal.
    /// </summary>
    protected override void DisposeInternal()
    {
        _duplicateButton?.Dispose();
        _claimButton?.Dispose();
        _shopButton?.Dispose();
        _awayWidget?.Dispose();
        _eventOfferWidget?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _claimButton?.onClick.Add(_onClaim);
        _shopButton?.onClick.Add(_onShop);
        if (_duplicateButton is { } video)
        {
            video.SubscribeToEvents();
            video.onVideoWatched.Add(_onWatched);
            video.onVideoCanceled.Add(_onCanceled);
            video.onVideoError.Add(_onError);
        }
    }

    /// <summary>
    /// Mirrors the subscribing step by step, with the base last, so that a menu opened again does
    /// not answer one click twice.
    /// </summary>
    protected override void UnSubscribeToEventsInternal()
    {
        _claimButton?.onClick.Remove(_onClaim);
        _shopButton?.onClick.Remove(_onShop);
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

}

/*
 * Draws the event menu from a model fetched in SetData and leads button presses to a listener.
 * SetListeners comes first, then SetData, which chooses the buttons and fills the child widgets,
 * then Refresh, which draws the parts that change with the event's state. The countdown runs apart
 * from these in TickInternal and rewrites its label only when the number of seconds changes.
 * Initialization and disposal are passed on to the offer, the track and the two city buttons.
 */
using Cafe.Core.Formatting;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.RotatingEvents;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.RotatingEvents;

/// <summary>
/// The running event: its header, its countdown to the start or the end, its reward track, the pass on offer, and
/// the button that enters its city (outside it) or leaves it (inside it).
/// </summary>
public sealed class RotatingEventsMenu : CafeMenu
{
    public const string SHEET = RotatingEventsUIContext.SHEET;

    private readonly IRotatingEventsScreenUIModelService _uiModelService;
    /// <summary>
    /// Both delegates are stored so that the instances added to the buttons can be removed again;
    /// they look up the listener on each press, so it may be set later.
    /// </summary>
    private readonly Action _onEnter;
    private readonly Action _onExit;
    private IRotatingEventsMenuEventsListener? _listener;
    /// <summary>
    /// Seconds last written to the countdown; -1 marks that nothing has been written for the
    /// current model.
    /// </summary>
    private int _shownSeconds = -1;

    public RotatingEventsMenu(UIServices services, IRotatingEventsScreenUIModelService uiModelService)
        : base(services)
    {
        _uiModelService = uiModelService ?? throw new ArgumentNullException(nameof(uiModelService));
        _onEnter = () => _listener?.OnEnterEventCityButtonClicked();
        _onExit = () => _listener?.OnExitEventCityButtonClicked();
    }

    public RotatingEventRewardsWidget? _rewardsWidget { get; set; }

    public RotatingEventOfferWidget? _offerWidget { get; set; }

    public Label? _startEndsLabel { get; set; }

    public Label? _timeLeftLabel { get; set; }

    public SceneObject? _timeContainer { get; set; }

    public Image? _headerDeco { get; set; }

    public ButtonBase? _enterEventButton { get; set; }

    public ButtonBase? _exitEventButton { get; set; }

    public IRotatingEventsMenuUIModel? UIModel { get; private set; }

    /// <summary>
    /// Call before SetData: the reward track hands its listener to the goal widgets while it fills
    /// them, so goals filled earlier would keep the old one.
    /// </summary>
    public void SetListeners(IRotatingEventsMenuEventsListener listener, IRotatingEventRewardWidgetEventsListener widgetsListener)
    {
        _listener = listener;
        _offerWidget?.SetListener(listener);
        _rewardsWidget?.SetListener(widgetsListener);
    }

    public void SetData()
    {
        UIModel = _uiModelService.GetMenuUIModel();
        _offerWidget?.SetData(UIModel);
        _rewardsWidget?.SetData();
        // Exactly one of the two city buttons is active, depending on where the player is. This is
        // decided here and not in Refresh.
        var inEventCity = UIModel.IsEventCity;
        _exitEventButton?.SceneObject.SetActive(inEventCity);
        _enterEventButton?.SceneObject.SetActive(!inEventCity);
        _shownSeconds = -1;
        // A tick of zero length fills in the countdown at once, so it does not show the old text
        // until the next frame.
        Tick(0f);
    }

    public void Refresh()
    {
        _rewardsWidget?.Refresh();
        if (UIModel is not { } model)
        {
            return;
        }

        _offerWidget?.Refresh();
        if (_headerDeco is { } header)
        {
            header.Sprite = model.HeaderIcon;
        }

        // Switched on again each time, since the finished state below hides it and the same menu
        // may later show a coming event.
        _timeContainer?.SetActive(true);
        string title;
        if (model.IsEventActive)
        {
            title = "RE_ENDS_IN";
        }
        else if (model.HasEventFinished)
        {
            // Only the countdown goes; the title label still gets the text that the event is over.
            _timeContainer?.SetActive(false);
            title = "RE_EVENT_FINISHED";
        }
        else
        {
            title = "RE_STARTS_IN";
        }

        if (_startEndsLabel is { } label)
        {
            label.Text = Services.Text(title, SHEET);
        }

        // Before the start and after the end the enter button stays visible but cannot be pressed.
        if (!model.IsEventCity && _enterEventButton is { } enter)
        {
            enter.Interactable = model.IsEventActive;
        }
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        if (UIModel is { } model && _timeLeftLabel is { } label && Services.Texts is { } texts)
        {
            // Counts down to the end while the event runs, and to the start otherwise.
            var seconds = model.IsEventActive ? model.EventRemainingTime : model.TimeToStart;
            if (seconds != _shownSeconds)
            {
                _shownSeconds = seconds;
                label.Text = seconds.ToShortReadableTime(texts, 3, TIME_UNIT.SECOND, TIME_UNIT.DAY);
            }
        }

        _rewardsWidget?.Tick(deltaTime);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _offerWidget?.Initialize();
        _rewardsWidget?.Initialize();
        _enterEventButton?.Initialize();
        _exitEventButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        // Children are disposed before the base, the reverse of initialization, where the base
        // comes first.
        _offerWidget?.Dispose();
        _rewardsWidget?.Dispose();
        _enterEventButton?.Dispose();
        _exitEventButton?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _enterEventButton?.onClick.Add(_onEnter);
        _exitEventButton?.onClick.Add(_onExit);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _enterEventButton?.onClick.Remove(_onEnter);
        _exitEventButton?.onClick.Remove(_onExit);
        base.UnSubscribeToEventsInternal();
    }
}

/*
 * Hosts the influencer bar and two alternative panels, and passes the menu's lifecycle calls down
 * to them. SetData stores a model, rebuilds the bar with the right entry selected, switches panels
 * through SetVisualsData and refreshes what is shown. ShowState chooses the panel throughout:
 * NEW_CAFETERIA means the next-cafeteria panel, any other value the influencer display.
 * QuestsMenuController supplies the listeners and the model before each show, and calls SetData
 * again when another entry of the bar is pressed.
 */
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.Quests;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Screens.Quests;

/// <summary>
/// The influencer progression of the cafeteria: the bar of influencers and the cafeteria button on top, and below
/// it either one influencer's display or the next-cafeteria panel.
/// </summary>
public sealed class QuestsMenu : CafeMenu
{
    public const string NEW_CAFETERIA = QuestCafeteriaButton.NEW_CAFETERIA;

    /// <summary>
    /// Asked for the service only when PostShow needs it; a null answer means that no news is
    /// marked.
    /// </summary>
    private readonly Func<IUINewsService?> _newsService;
    private readonly Action _onRecord;

    public QuestsMenu(UIServices services, Func<IUINewsService?> newsService)
        : base(services)
    {
        _newsService = newsService ?? throw new ArgumentNullException(nameof(newsService));
        // Reads RecordButtonPressed at the click, so the controller can assign it after
        // construction, and gives Add and Remove the same delegate.
        _onRecord = () => RecordButtonPressed?.Invoke();
    }

    public QuestInfluencerProgressWidget? _influencerProgressWidget { get; set; }

    public QuestInfluencerDisplayWidget? _influencerDisplayWidget { get; set; }

    public QuestNewCafeteriaWidget? _newCafeteriaWidget { get; set; }

    public ButtonBase? _recordButton { get; set; }

    public Action? RecordButtonPressed { get; set; }

    public IQuestsMenuUIModel? UIModel { get; private set; }

    public void SetListeners(
        IQuestWidgetListener questWidgetListener,
        IQuestCafeteriaWidgetListener cafeteriaButtonListener,
        IQuestInvitationWidgetListener invitationListener,
        IQuestInfluencerCircleWidgetListener circleListener,
        INewCafeteriaWidgetListener newCafeteriaWidgetListener)
    {
        _influencerProgressWidget?.SetListeners(circleListener, cafeteriaButtonListener);
        _influencerDisplayWidget?.SetListeners(questWidgetListener, invitationListener);
        _newCafeteriaWidget?.SetListener(newCafeteriaWidgetListener);
    }

    public void SetData(IQuestsMenuUIModel model)
    {
        UIModel = model ?? throw new ArgumentNullException(nameof(model));
        // The bar knows its cafeteria button by the id NEW_CAFETERIA, so in that state the button
        // is selected in place of an influencer.
        _influencerProgressWidget?.SetData(model.ShowState == eQuestsMenuShowState.NEW_CAFETERIA ? NEW_CAFETERIA : model.SelectedInfluencerID);
        SetVisualsData();
        // Needed to complete the two steps above: the bar's SetData leaves its joining sliders at
        // 0, and the next-cafeteria panel's SetData changes nothing visible.
        Refresh();
    }

    public void SetVisualsData()
    {
        if (UIModel is not { } model)
        {
            return;
        }

        // Both panels are hidden first, so that a change of state does not leave the earlier one
        // showing. Only the chosen panel is then given data.
        _newCafeteriaWidget?.SceneObject.SetActive(false);
        _influencerDisplayWidget?.SceneObject.SetActive(false);
        if (model.ShowState == eQuestsMenuShowState.NEW_CAFETERIA)
        {
            _newCafeteriaWidget?.SceneObject.SetActive(true);
            _newCafeteriaWidget?.SetData();
        }
        else
        {
            _influencerDisplayWidget?.SceneObject.SetActive(true);
            _influencerDisplayWidget?.SetData(model.SelectedInfluencerID);
        }
    }

    public void Refresh()
    {
        _influencerProgressWidget?.Refresh();
        // With no UIModel the comparison is false, so the call goes to the influencer display.
        if (UIModel?.ShowState == eQuestsMenuShowState.NEW_CAFETERIA)
        {
            _newCafeteriaWidget?.Refresh();
        }
        else
        {
            _influencerDisplayWidget?.Refresh();
        }
    }

    public override void OnMoneyUpdated()
    {
        base.OnMoneyUpdated();
        // The next-cafeteria panel holds the price button, so it is refreshed when the money
        // changes; the influencer display is left alone.
        if (UIModel?.ShowState == eQuestsMenuShowState.NEW_CAFETERIA)
        {
            _newCafeteriaWidget?.Refresh();
        }
    }

    protected override void PostShow()
    {
        base.PostShow();
        // The pattern needs a model and a group id of at least one character, so a null or empty
        // id marks nothing as seen.
        if (UIModel is { ActiveQuestGroupID: { Length: > 0 } group })
        {
            _newsService()?.SetAsSeen(group);
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _influencerProgressWidget?.Initialize();
        _influencerDisplayWidget?.Initialize();
        _newCafeteriaWidget?.Initialize();
        _recordButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        // The reverse of InitializeInternal: children go first and the base last, so the base has
        // not yet been torn down while they are disposed.
        _influencerProgressWidget?.Dispose();
        _influencerDisplayWidget?.Dispose();
        _newCafeteriaWidget?.Dispose();
        _recordButton?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _influencerProgressWidget?.SubscribeToEvents();
        _influencerDisplayWidget?.SubscribeToEvents();
        _newCafeteriaWidget?.SubscribeToEvents();
        _recordButton?.onClick.Add(_onRecord);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _influencerProgressWidget?.UnSubscribeToEvents();
        _influencerDisplayWidget?.UnSubscribeToEvents();
        _newCafeteriaWidget?.UnSubscribeToEvents();
        _recordButton?.onClick.Remove(_onRecord);
        base.UnSubscribeToEventsInternal();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        // The next-cafeteria panel gets no tick: it has no TickInternal of its own and changes
        // only on Refresh.
        _influencerProgressWidget?.Tick(deltaTime);
        _influencerDisplayWidget?.Tick(deltaTime);
    }
}

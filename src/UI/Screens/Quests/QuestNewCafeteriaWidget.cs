/*
 * Presents the next cafeteria by switching on the content object that matches the model's state.
 * SetData only fetches the model; nothing on screen changes until Refresh, which QuestsMenu calls
 * afterwards and again when money changes. A press on the inaugurate button passes the current
 * model to the listener.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Models.Quests;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Quests;

/// <summary>The next cafeteria: locked, ready to open for its price, or coming soon in the last one.</summary>
public sealed class QuestNewCafeteriaWidget : BaseWidget
{
    private readonly IQuestsUIModelService _models;
    private readonly Action _onInaugurate;
    private INewCafeteriaWidgetListener? _listener;
    private IQuestNewCafeteriaUIModel? _uiModel;

    public QuestNewCafeteriaWidget(IQuestsUIModelService models)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        // Kept in a field so that Remove receives the same delegate as Add. It reads the model and
        // the listener at the click, so a press before SetData does nothing.
        _onInaugurate = () =>
        {
            if (_uiModel is { } model)
            {
                _listener?.OnNewCafeteriaButtonClicked(model);
            }
        };
    }

    public MoneyButton? _inaugurateButton { get; set; }

    public SceneObject? _lockedContent { get; set; }

    public SceneObject? _unlockedContent { get; set; }

    public SceneObject? _comingSoonContent { get; set; }

    public SceneObject? _lockedComingSoonContent { get; set; }

    public IQuestNewCafeteriaUIModel? UIModel => _uiModel;

    public void SetListener(INewCafeteriaWidgetListener listener) => _listener = listener;

    public void SetData() => _uiModel = _models.GetNewCafeteriaUIModel();

    public void Refresh()
    {
        if (_uiModel is not { } model)
        {
            return;
        }

        var state = model.State;
        // The four tests exclude one another, so this leaves at most one content object active.
        _lockedContent?.SetActive(state == eQuestNewCafeteriaWidgetState.LOCKED);
        _unlockedContent?.SetActive(state == eQuestNewCafeteriaWidgetState.COMPLETED);
        _comingSoonContent?.SetActive(state == eQuestNewCafeteriaWidgetState.COMING_SOON);
        _lockedComingSoonContent?.SetActive(state == eQuestNewCafeteriaWidgetState.LOCKED_COMING_SOON);
        // The price matters only in COMPLETED, the state that shows _unlockedContent. The cost is
        // set before the button's Refresh, so that the refresh runs with the new price.
        if (state == eQuestNewCafeteriaWidgetState.COMPLETED && _inaugurateButton is { } button)
        {
            button.SetCost(model.OpenCost);
            button.Refresh();
        }
    }

    protected override void InitializeInternal() => _inaugurateButton?.Initialize();

    protected override void DisposeInternal() => _inaugurateButton?.Dispose();

    protected override void SubscribeToEventsInternal() => _inaugurateButton?.onClick.Add(_onInaugurate);

    protected override void UnSubscribeToEventsInternal() => _inaugurateButton?.onClick.Remove(_onInaugurate);
}

/*
 * Shows one influencer's card together with the content that fits its state. SetData fetches the
 * display model and passes data to the card and the quest list, but switches nothing; Refresh must
 * follow to read the state again and show the matching content. Lifecycle calls and ticks are
 * handed on to the child widgets, which are optional, as are the content objects.
 */
using Cafe.Engine.Scene;
using Cafe.UI.Models.Quests;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Quests;

/// <summary>One influencer: its card and, by its state, its quests, its invitation, or a completed, locked or next content.</summary>
public sealed class QuestInfluencerDisplayWidget : BaseWidget
{
    private readonly IQuestsUIModelService _models;
    private IQuestInfluencerDisplayWidgetUIModel? _uiModel;

    public QuestInfluencerDisplayWidget(IQuestsUIModelService models) => _models = models ?? throw new ArgumentNullException(nameof(models));

    public QuestInfluencerInfoWidget? _infoWidget { get; set; }

    public QuestProgressWidget? _questsProgressWidget { get; set; }

    public QuestInvitationWidget? _invitationWidget { get; set; }

    public SceneObject? _completedContent { get; set; }

    public SceneObject? _lockedContent { get; set; }

    public SceneObject? _nextInfluencerContent { get; set; }

    public eQuestInfluencerDisplayState CurrentState { get; private set; }

    /// <summary>
    /// Reaches only the children present at the time of the call, so the widgets must be assigned
    /// before it.
    /// </summary>
    public void SetListeners(IQuestWidgetListener questWidgetListener, IQuestInvitationWidgetListener invitationListener)
    {
        _questsProgressWidget?.SetListeners(questWidgetListener);
        _invitationWidget?.SetListener(invitationListener);
    }

    public void SetData(string influencerId)
    {
        _uiModel = _models.GetInfluencerDisplayWidgetUIModel(influencerId);
        CurrentState = _uiModel.State;
        _infoWidget?.SetData(influencerId);
        _questsProgressWidget?.SetData();
    }

    public void Refresh()
    {
        if (_uiModel is not { } model)
        {
            return;
        }

        // Read again because the model's state may have moved on since SetData.
        CurrentState = model.State;
        _infoWidget?.Refresh();
        // Each content is compared with a different state, so at most one is shown, and the
        // content of the previous state is hidden in the same pass.
        Show(_nextInfluencerContent, CurrentState == eQuestInfluencerDisplayState.IS_NEXT_INFLUENCER);
        Show(_lockedContent, CurrentState == eQuestInfluencerDisplayState.LOCKED);
        Show(_completedContent, CurrentState == eQuestInfluencerDisplayState.COMPLETED);
        Show(_invitationWidget?.SceneObject, CurrentState == eQuestInfluencerDisplayState.INVITATION);
        Show(_questsProgressWidget?.SceneObject, CurrentState == eQuestInfluencerDisplayState.QUESTS_PROGRESS);
        // Only the visible one of these two widgets is refreshed, after its object has been
        // activated.
        if (CurrentState == eQuestInfluencerDisplayState.INVITATION)
        {
            _invitationWidget?.Refresh();
        }
        else if (CurrentState == eQuestInfluencerDisplayState.QUESTS_PROGRESS)
        {
            _questsProgressWidget?.Refresh();
        }
    }

    protected override void InitializeInternal()
    {
        _infoWidget?.Initialize();
        _questsProgressWidget?.Initialize();
        _invitationWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _infoWidget?.Dispose();
        _questsProgressWidget?.Dispose();
        _invitationWidget?.Dispose();
    }

    /// <summary>
    /// Of the three child widgets, just the invitation is subscribed from here.
    /// </summary>
    protected override void SubscribeToEventsInternal() => _invitationWidget?.SubscribeToEvents();

    protected override void UnSubscribeToEventsInternal() => _invitationWidget?.UnSubscribeToEvents();

    protected override void TickInternal(float deltaTime)
    {
        // A hidden influencer skips its children's ticks; a shown one ticks all three, whatever
        // the state.
        if (!SceneObject.ActiveSelf)
        {
            return;
        }

        _infoWidget?.Tick(deltaTime);
        _questsProgressWidget?.Tick(deltaTime);
        _invitationWidget?.Tick(deltaTime);
    }

    private static void Show(SceneObject? target, bool active)
    {
        // Accepts null for the optional parts and calls SetActive only on a real change.
        if (target is not null && target.ActiveSelf != active)
        {
            target.SetActive(active);
        }
    }
}

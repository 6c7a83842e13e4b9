/*
 * Shows the state of an invitation by switching between three containers. Refresh copies the
 * model's texts, works out the state and shows the matching container; ticks then keep the time
 * label current while the state is FAILED. A press on the invite button goes through _onInvite to
 * the listener. The model is fetched at the first Refresh and kept, so later refreshes read the
 * same object.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Models.Quests;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Quests;

/// <summary>The invitation of the current influencer: to send, under way, or failed with the time until the next try.</summary>
public sealed class QuestInvitationWidget : BaseWidget
{
    private readonly IQuestsUIModelService _models;
    private readonly Action _onInvite;
    private IQuestInvitationWidgetListener? _listener;
    private IQuestInvitationUIModel? _uiModel;

    public QuestInvitationWidget(IQuestsUIModelService models)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        // Reads _listener at the click, so a listener may be set or replaced after subscribing.
        // Being stored, the same delegate reaches both Add and Remove.
        _onInvite = () => _listener?.OnInvitationClicked();
    }

    public SceneObject? _invitePendingContainer { get; set; }

    public Label? _descriptionLabel { get; set; }

    public ButtonBase? _inviteButton { get; set; }

    public SceneObject? _inviteInProgressContainer { get; set; }

    public Label? _descriptionProgressLabel { get; set; }

    public SceneObject? _inviteFailedContainer { get; set; }

    public Label? _descriptionFailedLabel { get; set; }

    public Label? _timeLabel { get; set; }

    public eQuestInvitationState CurrentState { get; private set; }

    public void SetListener(IQuestInvitationWidgetListener? listener) => _listener = listener;

    public void Refresh()
    {
        var model = _uiModel ??= _models.GetQuestInvitationUIModel();
        Write(_descriptionLabel, model.Description);
        Write(_descriptionProgressLabel, model.ProgressDescription);
        Write(_descriptionFailedLabel, model.FailedDescription);
        // Failure wins over a visit: with HasFailed and IsVisiting both true the state is FAILED.
        // PENDING is what remains when neither holds.
        CurrentState = model.HasFailed ? eQuestInvitationState.FAILED : model.IsVisiting ? eQuestInvitationState.IN_PROGRESS : eQuestInvitationState.PENDING;
        Show(_invitePendingContainer, CurrentState == eQuestInvitationState.PENDING);
        Show(_inviteInProgressContainer, CurrentState == eQuestInvitationState.IN_PROGRESS);
        Show(_inviteFailedContainer, CurrentState == eQuestInvitationState.FAILED);
        // A tick of no elapsed time, to fill the time label without waiting for the next frame. It
        // must follow the assignment of CurrentState, which TickInternal tests.
        Tick(0f);
    }

    protected override void InitializeInternal() => _inviteButton?.Initialize();

    protected override void DisposeInternal() => _inviteButton?.Dispose();

    protected override void SubscribeToEventsInternal() => _inviteButton?.onClick.Add(_onInvite);

    protected override void UnSubscribeToEventsInternal() => _inviteButton?.onClick.Remove(_onInvite);

    protected override void TickInternal(float deltaTime)
    {
        if (CurrentState == eQuestInvitationState.FAILED && _uiModel is { } model)
        {
            Write(_timeLabel, model.NextVistTime);
        }
    }

    private static void Write(Label? label, string text)
    {
        // Compares instances, not characters: the same string is skipped cheaply, while an equal
        // text in a new string is assigned again.
        if (label is not null && !ReferenceEquals(label.Text, text))
        {
            label.Text = text;
        }
    }

    private static void Show(SceneObject? target, bool active)
    {
        if (target is not null && target.ActiveSelf != active)
        {
            target.SetActive(active);
        }
    }
}

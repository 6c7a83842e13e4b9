/*
 * Binds one quest's model to a row and turns its two buttons into listener calls. SetData looks up
 * the model, writes the icon and description, which then stay until the next SetData, and ends in
 * Refresh, which reads the progress, its label and the reward again. Progress also decides which
 * of the two buttons is visible. QuestProgressWidget reuses rows for other quests, so the button
 * handlers read the quest id and the listener at the click, not when they are created.
 */
using System.Numerics;
using Cafe.Core.PrettyNumbers;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Buttons;
using Cafe.UI.Icons;
using Cafe.UI.Models.Quests;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Quests;

/// <summary>One quest: its description, its progress, its reward, and either the claim or the go button.</summary>
public sealed class QuestWidget : BaseWidget
{
    private readonly IQuestsUIModelService _models;
    private readonly IPrettifierService _prettifier;
    private readonly IIconSprites _icons;
    private readonly Action _onClaim;
    private readonly Action _onGo;
    private IQuestWidgetListener? _listener;
    /// <summary>
    /// The reward last written to the label, kept so that the number is formatted only when it
    /// changes; int.MinValue stands for nothing written yet.
    /// </summary>
    private int _shownReward = int.MinValue;

    public QuestWidget(IQuestsUIModelService models, IPrettifierService prettifier, IIconSprites icons)
    {
        _models = models ?? throw new ArgumentNullException(nameof(models));
        _prettifier = prettifier ?? throw new ArgumentNullException(nameof(prettifier));
        _icons = icons ?? throw new ArgumentNullException(nameof(icons));
        // The reward flies from the button, in the canvas coordinates the gains fly in.
        _onClaim = () => _listener?.OnClaimButtonClicked(QuestId, _claimButton is { } claim ? Common.CanvasPoint.OfCentre(RectTransform.Require(claim.SceneObject)) : Vector2.Zero);
        _onGo = () => _listener?.OnGoButtonClicked(QuestId, ButtonPosition());
    }

    public Label? _descriptionLabel { get; set; }

    public Slider? _progressSlider { get; set; }

    public Label? _progressLabel { get; set; }

    public Image? _rewardIcon { get; set; }

    public Label? _rewardAmountLabel { get; set; }

    public ButtonBase? _claimButton { get; set; }

    public ButtonBase? _goButton { get; set; }

    public IQuestUIModel? UIModel { get; private set; }

    /// <summary>
    /// Empty before the first SetData, so that it can be compared without a null check.
    /// </summary>
    public string QuestId => UIModel?.QuestId ?? string.Empty;

    public void SetListener(IQuestWidgetListener? listener) => _listener = listener;

    public void SetData(string questId)
    {
        UIModel = _models.GetQuestUIModel(questId);
        // A reused row still holds the amount of its previous quest; the reset makes Refresh
        // format the reward again even when the two amounts are equal.
        _shownReward = int.MinValue;
        if (_rewardIcon is { } icon)
        {
            // Only the exact text "gems" gives the gem icon; any other reward type gets the money
            // icon.
            icon.Sprite = _icons.GetOrUnknown(UIModel.RewardType == "gems" ? "icon_gem" : "icon_money");
        }

        if (_descriptionLabel is { } description)
        {
            description.Text = UIModel.Description;
        }

        Refresh();
    }

    /// <summary>Reads the model again; writes a label only when its text changed, so that it can run every frame.</summary>
    public void Refresh()
    {
        if (UIModel is not { } model)
        {
            return;
        }

        var progress = model.Progress;
        _progressSlider?.SetValueWithoutNotify(progress);
        if (_progressLabel is { } label && !ReferenceEquals(label.Text, model.ProgressLabel))
        {
            label.Text = model.ProgressLabel;
        }

        var reward = model.RewardAmount;
        // The label is tested together with the number: while none is assigned _shownReward stays
        // as it was, and a label assigned later is filled at the next Refresh.
        if (reward != _shownReward && _rewardAmountLabel is { } amount)
        {
            _shownReward = reward;
            amount.Text = _prettifier.ToShortPrettyNumber(reward);
        }

        // Completion is derived from the progress value, not from a flag: 0.99 shows the go
        // button, 1 or more the claim button.
        var complete = progress >= 1f;
        SetActive(_claimButton, complete);
        SetActive(_goButton, !complete);
    }

    protected override void InitializeInternal()
    {
        _claimButton?.Initialize();
        _goButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _claimButton?.Dispose();
        _goButton?.Dispose();
    }

    protected override void SubscribeToEventsInternal()
    {
        // Both buttons are subscribed whichever is visible, because Refresh can swap them without
        // touching the subscriptions.
        _claimButton?.onClick.Add(_onClaim);
        _goButton?.onClick.Add(_onGo);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _claimButton?.onClick.Remove(_onClaim);
        _goButton?.onClick.Remove(_onGo);
    }

    private static void SetActive(ButtonBase? button, bool active)
    {
        if (button is not null && button.SceneObject.ActiveSelf != active)
        {
            button.SceneObject.SetActive(active);
        }
    }

    private Vector2 ButtonPosition() => _claimButton is { } button ? RectTransform.Require(button.SceneObject).WorldRect.Center : Vector2.Zero;
}

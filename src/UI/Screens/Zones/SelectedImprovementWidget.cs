/*
 * Shows one improvement and sends its upgrade clicks to the menu's listener by improvement id.
 * SetData stores the model and the listener, writes what stays the same for that improvement and
 * then calls Refresh, which reads level, cost, state, bonus and requirements from the held model
 * again. RefreshCost is the smaller pass, for price and chips alone. With no model held, refreshes
 * and clicks do nothing. The running bar tween has to be stopped before each new bar value and on
 * dispose.
 */
using System.Globalization;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI.Graphics;
using Cafe.Engine.UI.Widgets;
using Cafe.UI.Buttons.Cafe;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// The detail of the selected improvement: texts and icons, its bonus and the next level's gain, a bar of level over
/// maximum level, what it still needs, and the upgrade button, which repeats while held.
/// </summary>
public sealed class SelectedImprovementWidget : BaseWidget
{
    /// <summary>
    /// Handed to the requirements list as its context, which goes into its model lookup.
    /// </summary>
    public const string CONTEXT = "IMPROVEMENT";

    private readonly TweenManager _tweens;
    private readonly Action _onUpgradeClicked;
    private IZoneImprovementUIModel? _improvementModel;
    private IImprovementsMenuEventsListener? _listener;
    private Tween? _progressSequence;

    public SelectedImprovementWidget(TweenManager tweens)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _onUpgradeClicked = OnUpgradeClicked;
    }

    public Label? _titleText { get; set; }

    public Label? _descText { get; set; }

    public Label? _levelText { get; set; }

    public Image? _iconImage { get; set; }

    public Image? _bonusIconImage { get; set; }

    public Label? _valueText { get; set; }

    public Label? _valueDeltaText { get; set; }

    public SceneObject? _upgradeableContent { get; set; }

    public SceneObject? _maxLevelContent { get; set; }

    public SceneObject? _lockedContent { get; set; }

    public SceneObject? _requirementsContainer { get; set; }

    public RepeatableMoneyButton? _moneyButton { get; set; }

    public MoneyButton? _lockedFakeMoneyButton { get; set; }

    public Slider? _progressSlider { get; set; }

    public RequirementsListWidget? _requirementsListWidget { get; set; }

    public float _animationDuration { get; set; } = 0.1f;

    public IZoneImprovementUIModel? Model => _improvementModel;

    /// <summary>
    /// A null model is stored and ends the call, so the texts and icons of the last improvement
    /// stay as they were while upgrade clicks stop being reported.
    /// </summary>
    public void SetData(IZoneImprovementUIModel? improvementModel, IImprovementsMenuEventsListener listener)
    {
        _improvementModel = improvementModel;
        _listener = listener;
        if (improvementModel is null)
        {
            return;
        }

        SetText(_titleText, improvementModel.Title);
        SetText(_descText, improvementModel.Desc);
        if (_iconImage is { } icon)
        {
            icon.Sprite = improvementModel.Icon;
            icon.Enabled = icon.Sprite is not null;
        }

        if (_bonusIconImage is { } bonusIcon)
        {
            bonusIcon.Sprite = improvementModel.BonusIcon;
            bonusIcon.Enabled = bonusIcon.Sprite is not null;
        }

        // The list needs its owner and context before Refresh below reaches it through
        // RefreshCost.
        _requirementsListWidget?.SetData(improvementModel.Id, improvementModel.Level, CONTEXT);
        // No animation here: the bar would otherwise slide from the previous improvement's
        // progress to this one's.
        Refresh(animate: false);
    }

    public void Refresh(bool animate)
    {
        if (_improvementModel is not { } model)
        {
            return;
        }

        RefreshCost();
        SetText(_levelText, model.Level.ToString(CultureInfo.InvariantCulture));
        RefreshContent(model);
        RefreshBonusProgress(model, animate);
        RefreshRequirements(model);
    }

    public void RefreshCost()
    {
        if (_improvementModel is not { } model)
        {
            return;
        }

        if (_moneyButton is { } money)
        {
            money.SetCost(model.Cost);
            money.Refresh();
        }

        if (_lockedFakeMoneyButton is { } fake)
        {
            fake.SetCost(model.Cost);
            // This button only displays the price in the locked state: no click handler is
            // attached, and it is kept non-interactable.
            fake.Interactable = false;
        }

        _requirementsListWidget?.Refresh(model.Level);
    }

    protected override void InitializeInternal()
    {
        _moneyButton?.Initialize();
        _lockedFakeMoneyButton?.Initialize();
        _requirementsListWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _moneyButton?.Dispose();
        _lockedFakeMoneyButton?.Dispose();
        _requirementsListWidget?.Dispose();
        // A live tween would go on writing to the slider after the widget is disposed.
        _progressSequence?.Kill();
        _progressSequence = null;
    }

    protected override void SubscribeToEventsInternal() => _moneyButton?.onClick.Add(_onUpgradeClicked);

    protected override void UnSubscribeToEventsInternal() => _moneyButton?.onClick.Remove(_onUpgradeClicked);

    private static void SetText(Label? label, string? text)
    {
        if (label is not null)
        {
            label.Text = text ?? string.Empty;
        }
    }

    private void RefreshContent(IZoneImprovementUIModel model)
    {
        // All groups go off before one goes on, so at most one is visible. The top level wins over
        // Locked: a model with both set shows _maxLevelContent.
        _upgradeableContent?.SetActive(false);
        _maxLevelContent?.SetActive(false);
        _lockedContent?.SetActive(false);
        var shown = model.IsMaxLevel ? _maxLevelContent : model.Locked ? _lockedContent : _upgradeableContent;
        shown?.SetActive(true);
    }

    private void RefreshBonusProgress(IZoneImprovementUIModel model, bool animated)
    {
        SetText(_valueText, model.CurrentBonus);
        if (_valueDeltaText is { } delta)
        {
            delta.SceneObject.SetActive(!model.IsMaxLevel);
            delta.Text = model.DeltaBonusFormatted ?? string.Empty;
        }

        if (_progressSlider is not { } slider)
        {
            return;
        }

        // Stopped in both branches: an older tween would fight with a new one, or overwrite a
        // value set directly. Say a tween is on its way to 0.4 when 0.5 is set without animation:
        // left alive, it would pull the bar back to 0.4.
        _progressSequence?.Kill();
        _progressSequence = null;
        if (animated)
        {
            _progressSequence = _tweens.To(() => slider.Value, slider.SetValueWithoutNotify, model.Progress, _animationDuration);
        }
        else
        {
            slider.SetValueWithoutNotify(model.Progress);
        }
    }

    private void RefreshRequirements(IZoneImprovementUIModel model)
    {
        if (!model.HasPendingRequirements)
        {
            _requirementsContainer?.SetActive(false);
            return;
        }

        _requirementsContainer?.SetActive(true);
        // During a full Refresh, RefreshCost has already brought the list to this level, so this
        // call only redraws the chips.
        _requirementsListWidget?.Refresh(model.Level);
    }

    private void OnUpgradeClicked()
    {
        if (_improvementModel is { } model)
        {
            _listener?.OnImprovementUpgradeButtonClicked(model.Id);
        }
    }
}

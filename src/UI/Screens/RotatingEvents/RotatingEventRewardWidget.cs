/*
 * Draws one goal of the reward track and reports a press on its claim button. SetData only stores
 * the model and the listener; nothing on screen changes until Refresh copies the model's state
 * into the parts. The owning track reuses these widgets for other goals, so both calls have to
 * work repeatedly on one instance.
 */
using System.Globalization;
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Models.RotatingEvents;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.RotatingEvents;

/// <summary>One goal of the event's track: the points it needs, its reward, and its claim button once reached.</summary>
public sealed class RotatingEventRewardWidget : BaseWidget
{
    /// <summary>
    /// One stored delegate, so that the handler added on subscribing can be removed again.
    /// </summary>
    private readonly Action _onClaim;
    private IRotatingEventRewardWidgetEventsListener? _listener;

    public RotatingEventRewardWidget()
    {
        _onClaim = () =>
        {
            // Reads the model at the time of the press, so a widget reused for another goal claims
            // that goal's id.
            if (UIModel is { } model && _claimButton is { } button)
            {
                // The reward flies from the button, in the canvas coordinates the gains fly in.
                var center = Common.CanvasPoint.OfCentre(RectTransform.Require(button.SceneObject));
                _listener?.OnClaimRewardButtonPressed(model.Id, new Vector3(center, 0f));
            }
        };
    }

    public Label? _amountLabel { get; set; }

    public ButtonBase? _claimButton { get; set; }

    public Image? _rewardIcon { get; set; }

    public Label? _rewardNameLabel { get; set; }

    public SceneObject? _claimedContent { get; set; }

    public Image? _checkIcon { get; set; }

    public Color _achievedColor { get; set; }

    public Color _unachievedColor { get; set; }

    public IRotatingEventRewardUIModel? UIModel { get; private set; }

    public void SetData(IRotatingEventRewardUIModel model, IRotatingEventRewardWidgetEventsListener? listener)
    {
        UIModel = model;
        _listener = listener;
    }

    public void Refresh()
    {
        if (UIModel is not { } model)
        {
            return;
        }

        if (_rewardIcon is { } icon)
        {
            icon.Sprite = model.RewardIcon;
        }

        // The text is assigned only when it differs, so repeated refreshes with the same name
        // leave the label alone.
        if (_rewardNameLabel is { } name && !string.Equals(name.Text, model.RewardName, StringComparison.Ordinal))
        {
            name.Text = model.RewardName;
        }

        if (_amountLabel is { } amount)
        {
            // Grouped by the player's culture and without decimals: 1500 reads "1,500" in US
            // English.
            amount.Text = model.GoalValue.ToString("N0", CultureInfo.CurrentCulture);
            amount.Color = model.IsAchieved ? _achievedColor : _unachievedColor;
        }

        if (_checkIcon is { } check)
        {
            check.Color = model.IsAchieved ? _achievedColor : _unachievedColor;
        }

        // A goal not yet reached shows neither part, one that is reached but unclaimed shows the
        // button, and a claimed one shows only the claimed content.
        _claimButton?.SceneObject.SetActive(model.IsAchieved && !model.IsClaimed);
        _claimedContent?.SetActive(model.IsClaimed);
    }

    protected override void InitializeInternal() => _claimButton?.Initialize();

    protected override void DisposeInternal() => _claimButton?.Dispose();

    protected override void SubscribeToEventsInternal() => _claimButton?.onClick.Add(_onClaim);

    protected override void UnSubscribeToEventsInternal() => _claimButton?.onClick.Remove(_onClaim);
}

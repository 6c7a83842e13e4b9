using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.StaticData;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.Rewards;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Rewards;

/// <summary>
/// Reveals what the player has just earned, one reward per tap: each tap hides the shown reward and the next one
/// shows 0.3 seconds later; the tap after the last reward closes the menu. A tap during the wait skips ahead.
/// </summary>
public sealed class RewardsMenu : CafeMenu
{
    public const float SwitchSeconds = 0.3f;

    private readonly Action _onNext;
    private readonly List<IRewardUIModel> _rewards = [];
    private Sequence? _reveal;

    public RewardsMenu(UIServices services)
        : base(services) => _onNext = ShowNext;

    public Label? _rewardTitleLabel { get; set; }

    public Label? _rewardNameLabel { get; set; }

    public Image? _nameIcon { get; set; }

    public Image? _rewardImage { get; set; }

    /// <summary>Stands for the employee render: shown with the skin's name while a skin is revealed.</summary>
    public Label? _renderLabel { get; set; }

    /// <summary>The reward on screen: shown while a reward is visible, hidden while switching.</summary>
    public SceneObject? _rewardContent { get; set; }

    public ButtonBase? _nextButton { get; set; }

    public Image? _background { get; set; }

    public Color _defaultBackground { get; set; }

    public Color _christmasBackground { get; set; }

    /// <summary>Closes the menu after the last reward; set by the controller.</summary>
    public Action? OnLastRewardShown { get; set; }

    public int RewardIndex { get; private set; } = -1;

    public IReadOnlyList<IRewardUIModel> Rewards => _rewards;

    /// <summary>The skin whose employee render is held, released when the next reward is filled in.</summary>
    public string HeldRender { get; private set; } = string.Empty;

    public bool IsRewardVisible => _rewardContent?.ActiveSelf ?? false;

    public void SetData(IRewardsUIModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        StopReveal();
        _rewards.Clear();
        _rewards.AddRange(model.Rewards);
        if (_background is { } background)
        {
            background.Color = model.Thematic == eRotatingEventThematic.CHRISTMAS ? _christmasBackground : _defaultBackground;
        }

        RewardIndex = -1;
        _rewardContent?.SetActive(false);
    }

    public void ShowNext()
    {
        StopReveal();
        if (RewardIndex + 1 >= _rewards.Count)
        {
            OnLastRewardShown?.Invoke();
            return;
        }

        RewardIndex++;
        if (RewardIndex == 0)
        {
            Fill(_rewards[0]);
            return;
        }

        _rewardContent?.SetActive(false);
        var reward = _rewards[RewardIndex];
        _reveal = Tweens.DelayedCall(SwitchSeconds, () =>
        {
            _reveal = null;
            Fill(reward);
        });
    }

    public override void OnAndroidBackButtonClicked() => ShowNext();

    protected override void PostShow()
    {
        base.PostShow();
        ShowNext();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _nextButton?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _nextButton?.Dispose();
        StopReveal();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _nextButton?.onClick.Add(_onNext);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _nextButton?.onClick.Remove(_onNext);
        base.UnSubscribeToEventsInternal();
    }

    private void Fill(IRewardUIModel reward)
    {
        if (_rewardNameLabel is { } name)
        {
            name.Text = reward.NameLocalized;
        }

        if (_rewardTitleLabel is { } title)
        {
            title.Text = reward.TitleLocalized;
        }

        var render = !string.IsNullOrEmpty(reward.RenderID);
        _nameIcon?.SceneObject.SetActive(render);
        _rewardImage?.SceneObject.SetActive(!render);
        _renderLabel?.SceneObject.SetActive(render);

        // The previous reward's render is let go before the next one is made.
        HeldRender = string.Empty;
        if (render)
        {
            if (_nameIcon is { } icon)
            {
                icon.Sprite = reward.Icon;
            }

            HeldRender = reward.RenderID;
            if (_renderLabel is { } label)
            {
                label.Text = reward.RenderID;
            }
        }
        else if (_rewardImage is { } image)
        {
            image.Sprite = reward.Icon;
        }

        _rewardContent?.SetActive(true);
    }

    private void StopReveal()
    {
        _reveal?.Kill();
        _reveal = null;
    }
}

/*
 * Shows one influencer from a UI model looked up by id. SetData fetches the model and calls
 * Refresh at once; Refresh can then be called again on its own, and copies the model's current
 * texts, sprite and lock state into whichever child controls are assigned. The widget handles no
 * events or ticks of its own, so a change in the model reaches the screen only through one of
 * those two calls.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Quests;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Quests;

/// <summary>The card of the selected influencer: name, title, portrait, dimmed while locked.</summary>
public sealed class QuestInfluencerInfoWidget : BaseWidget
{
    private readonly IQuestsUIModelService _models;
    private IQuestInfluencerInfoUIModel? _uiModel;

    public QuestInfluencerInfoWidget(IQuestsUIModelService models) => _models = models ?? throw new ArgumentNullException(nameof(models));

    public Label? _nameLabel { get; set; }

    public Label? _titleLabel { get; set; }

    public Label? _descriptionLabel { get; set; }

    public Image? _influencerIcon { get; set; }

    public Image? _portraitBG { get; set; }

    public Color _lockedColor { get; set; }

    public Color _unlockedColor { get; set; }

    public IQuestInfluencerInfoUIModel? UIModel => _uiModel;

    public void SetData(string influencerId)
    {
        _uiModel = _models.GetInfluencerInfoUIModel(influencerId);
        Refresh();
    }

    public void Refresh()
    {
        // Before the first SetData there is no model, and the controls keep what they already
        // show.
        if (_uiModel is not { } model)
        {
            return;
        }

        var locked = model.IsLocked;
        // The ordinal comparison skips the assignment when the characters match, even if the model
        // hands back a new string.
        if (_nameLabel is { } name && !string.Equals(name.Text, model.NameLabel, StringComparison.Ordinal))
        {
            name.Text = model.NameLabel;
        }

        if (_titleLabel is { } title && !string.Equals(title.Text, model.TitleLabel, StringComparison.Ordinal))
        {
            title.Text = model.TitleLabel;
        }

        if (_descriptionLabel is { } description && !string.Equals(description.Text, model.DescriptionLabel, StringComparison.Ordinal))
        {
            description.Text = model.DescriptionLabel;
        }

        if (_influencerIcon is { } icon)
        {
            var portrait = model.PortraitSprite;
            if (!ReferenceEquals(icon.Sprite, portrait))
            {
                icon.Sprite = portrait;
            }

            // An unlocked portrait is tinted white, not _unlockedColor, which serves only the
            // background behind it.
            icon.Tint = locked ? _lockedColor : Color.White;
        }

        if (_portraitBG is { } background)
        {
            background.Color = locked ? _lockedColor : _unlockedColor;
        }
    }

    protected override void InitializeInternal()
    {
    }

    protected override void DisposeInternal()
    {
    }

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }
}

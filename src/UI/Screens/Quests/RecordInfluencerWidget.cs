/*
 * Shows one influencer of the record by looking up its model by id and copying icon, name and
 * description into the assigned parts. SetData does all the work; the lifecycle overrides are
 * empty because the widget holds no events or resources.
 */
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Quests;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Quests;

/// <summary>One served influencer in the record: portrait, name and the bonus it granted.</summary>
public sealed class RecordInfluencerWidget : BaseWidget
{
    private readonly IQuestsUIModelService _models;

    public RecordInfluencerWidget(IQuestsUIModelService models) => _models = models ?? throw new ArgumentNullException(nameof(models));

    public Image? _icon { get; set; }

    public Label? _nameLabel { get; set; }

    public Label? _descriptionLabel { get; set; }

    /// <summary>
    /// Empty until the first SetData call.
    /// </summary>
    public string InfluencerId { get; private set; } = string.Empty;

    /// <summary>
    /// The id is stored before the lookup, so it already names the new influencer while the model
    /// is fetched. Parts that were not assigned are skipped, and calling again overwrites the
    /// previous influencer.
    /// </summary>
    public void SetData(string influencerId)
    {
        InfluencerId = influencerId;
        var model = _models.GetRecordInfluencerUIModel(influencerId);
        if (_icon is { } icon)
        {
            icon.Sprite = model.Icon;
        }

        if (_nameLabel is { } name)
        {
            name.Text = model.Name;
        }

        if (_descriptionLabel is { } description)
        {
            description.Text = model.Description;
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

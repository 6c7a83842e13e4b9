/*
 * Copies an investigation's icon, name and description from its model into whichever elements are
 * assigned, once per SetData call, so a later change in the model appears only after another call.
 */
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Research;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Research;

/// <summary>An investigation's icon, name and description; a template may go without any of the three.</summary>
public sealed class InvestigationBasicInfoWidget : BaseWidget
{
    private IInvestigationInfoUIModel? _basicInfoModel;

    public Image? _investigationImage { get; set; }

    public Label? _nameLabel { get; set; }

    public Label? _descriptionLabel { get; set; }

    public Image? InvestigationImage => _investigationImage;

    public Label? NameLabel => _nameLabel;

    public Label? DescriptionLabel => _descriptionLabel;

    public IInvestigationInfoUIModel? Info => _basicInfoModel;

    public void SetData(IInvestigationInfoUIModel info)
    {
        // A null model throws before anything is assigned, so Info and the elements keep their
        // previous content.
        _basicInfoModel = info ?? throw new ArgumentNullException(nameof(info));
        if (_investigationImage is { } image)
        {
            image.Sprite = info.Icon;
            // The object is switched both ways, so an image hidden for a model without an icon
            // returns with the next one that has it.
            image.SceneObject.SetActive(info.Icon is not null);
        }

        if (_nameLabel is { } name)
        {
            name.Text = info.Name;
        }

        if (_descriptionLabel is { } description)
        {
            description.Text = info.Description;
        }
    }
}

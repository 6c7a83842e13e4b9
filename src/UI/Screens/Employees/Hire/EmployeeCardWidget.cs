using Cafe.Engine.Rendering;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Employees;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Services;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Hire;

/// <summary>What every hiring card shows alike: the name, the job, the rarity with its colour, the traits and the portrait.</summary>
public abstract class EmployeeCardWidget : BaseWidget
{
    public Label? _nameLabel { get; set; }

    /// <summary>The job the candidate is hired for.</summary>
    public Label? _jobLabel { get; set; }

    public EmployeeRarityWidget? _rarityWidget { get; set; }

    public TraitsPoolWidget? _poolWidget { get; set; }

    public Image? _rarityBG { get; set; }

    public PortraitWidget? _portrait { get; set; }

    protected void ShowCard(string name, string job, Color rarityColor, eEmployeeRarity rarity, IReadOnlyList<ITraitUIModel> traits, int portraitId)
    {
        if (_nameLabel != null)
        {
            _nameLabel.Text = name;
        }

        if (_jobLabel != null)
        {
            _jobLabel.Text = job;
        }

        if (_rarityBG != null)
        {
            _rarityBG.Color = rarityColor;
        }

        _rarityWidget?.SetData(rarity);
        _poolWidget?.SetData(traits);
        _portrait?.SetData(portraitId);
    }

    protected override void InitializeInternal()
    {
        _poolWidget?.Initialize();
        _rarityWidget?.Initialize();
        _portrait?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _poolWidget?.Dispose();
        _rarityWidget?.Dispose();
        _portrait?.Dispose();
    }
}

/*
 * Adds the builders service's state to the pack display that InAppWidget fills. Initialization
 * gives each team row its list index and its name. Refresh later hands every row the current
 * total, and the row compares the two to pick its unlocked, unlockable or locked content, so the
 * rows must be numbered before they are refreshed.
 */
using System.Globalization;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Common;
using Cafe.UI.Models.Shop;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Shop;

/// <summary>The pack that adds a builder team: always in the shop, buyable until every team is there.</summary>
public sealed class BuildersInAppWidget : InAppWidget
{
    public const string TeamNameKey = "BUILDERS_TEAM_";
    private readonly IUIBuildersService _builders;
    private readonly UIServices _services;

    public BuildersInAppWidget(IShopUIModelsService models, string inAppStaticId, IUIBuildersService builders, UIServices services)
        : base(models, inAppStaticId)
    {
        _builders = builders ?? throw new ArgumentNullException(nameof(builders));
        _services = services ?? throw new ArgumentNullException(nameof(services));
    }

    public SceneObject? _purchaseableContent { get; set; }

    public SceneObject? _nonPurchaseableContent { get; set; }

    public Label? _currentAmountLabel { get; set; }

    public Label? _maxAmountLabel { get; set; }

    public List<BuilderTeamRow> _teams { get; } = [];

    /// <summary>
    /// Model is set only by Refresh, so this is false until the first refresh that finds the pack.
    /// </summary>
    public override bool ShouldShow => Model is not null;

    public override void Refresh()
    {
        base.Refresh();
        // From here on only the builders service is read, so this part also updates when the base
        // refresh found no model.
        var max = _builders.HasMaxMainBuilders;
        _nonPurchaseableContent?.SetActive(max);
        _purchaseableContent?.SetActive(!max);
        var total = _builders.TotalMainBuilders;
        if (_currentAmountLabel is { } current)
        {
            current.Text = total.ToString(CultureInfo.InvariantCulture);
        }

        if (_maxAmountLabel is { } most)
        {
            most.Text = _builders.MaxBuilders.ToString(CultureInfo.InvariantCulture);
        }

        // With a total of 2, rows 0 and 1 show as unlocked, row 2 as unlockable and row 3 onwards
        // as locked.
        foreach (var team in _teams)
        {
            team.Show(total);
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        for (var i = 0; i < _teams.Count; i++)
        {
            _teams[i].Number = i;
            if (_teams[i]._nameLabel is { } name)
            {
                // The index ends the text key, so the first row looks up BUILDERS_TEAM_0.
                name.Text = _services.Text(TeamNameKey + i.ToString(CultureInfo.InvariantCulture), "UI");
            }
        }
    }
}

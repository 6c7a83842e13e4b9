/*
 * Presents a rarity as a coloured name and a row of stars. SetData stores the rarity first,
 * because SetName and SpawnWidgets both read it from the field, as does RarityColor. The rarity
 * service supplies the name, the colour and the number of stars, so a change to any of them
 * belongs there. The stars come from a pool that is created on first use and emptied on dispose.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Services;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Employees.Widgets;

/// <summary>A rarity's name in its colour and its stars: one for common, two for epic, three for legendary.</summary>
public sealed class EmployeeRarityWidget : BaseWidget
{
    private readonly IUIRarityService _uiRarityService;
    private readonly Func<SceneObject, RarityStarWidget> _buildStar;
    private WidgetSlots<RarityStarWidget>? _widgets;
    /// <summary>
    /// The text last written to the label; null at first, so the first non-null name is written.
    /// </summary>
    private string? _shownName;

    public EmployeeRarityWidget(IUIRarityService uiRarityService, Func<SceneObject, RarityStarWidget> buildStar)
    {
        _uiRarityService = uiRarityService ?? throw new ArgumentNullException(nameof(uiRarityService));
        _buildStar = buildStar ?? throw new ArgumentNullException(nameof(buildStar));
    }

    public Label? _nameLabel { get; set; }

    public SceneObject? _container { get; set; }

    public eEmployeeRarity _rarity { get; private set; }

    public IReadOnlyList<RarityStarWidget> Stars => _widgets?.Spawned ?? [];

    public Engine.Rendering.Color RarityColor => _uiRarityService.GetRarityColor(_rarity);

    public void SetData(eEmployeeRarity rarity)
    {
        _rarity = rarity;
        SetName();
        SpawnWidgets();
    }

    public void SetName()
    {
        if (_nameLabel is null)
        {
            return;
        }

        // The colour is set on each call, but the text only when it differs from the last one. Two
        // rarities that shared a name would still get their own colours.
        _nameLabel.Color = RarityColor;
        var name = _uiRarityService.GetRarityName(_rarity);
        if (!string.Equals(name, _shownName, StringComparison.Ordinal))
        {
            _shownName = name;
            _nameLabel.Text = name;
        }
    }

    public void SpawnWidgets()
    {
        var stars = Slots();
        // Old stars go back before new ones are spawned; otherwise a change from three stars to
        // one would show four. An amount of zero leaves the row empty.
        stars.DespawnAll();
        var amount = _uiRarityService.GetStarsAmountByRarity(_rarity);
        for (var i = 0; i < amount; i++)
        {
            stars.Spawn().SetData(RarityColor);
        }
    }

    protected override void InitializeInternal() => Slots();

    protected override void DisposeInternal() => _widgets?.DespawnAll();

    protected override void SubscribeToEventsInternal()
    {
    }

    protected override void UnSubscribeToEventsInternal()
    {
    }

    /// <summary>
    /// Creates the pool once, whether SetData or Initialize comes first. The container is read only
    /// at that moment, so it must be assigned before either call; without one the stars sit under
    /// the widget's own object.
    /// </summary>
    private WidgetSlots<RarityStarWidget> Slots() => _widgets ??= new WidgetSlots<RarityStarWidget>(_container ?? SceneObject, _buildStar);
}

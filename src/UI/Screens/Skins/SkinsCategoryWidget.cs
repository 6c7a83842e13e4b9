/*
 * Shows one category and owns the tiles of its skins. SetData reads the category, clears the old
 * tiles and spawns one for each skin id, passing on the menu's provider and listener. Selection
 * lives in the tiles: SetSelectedSkin sets it on each of them, and SelectedWidget finds it again
 * by searching.
 */
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Models.Skins;
using Cafe.UI.Screens.Employees.Widgets;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Skins;

/// <summary>One category's row: its icon and name, then one tile per skin of the category in the data's order.</summary>
public sealed class SkinsCategoryWidget : BaseWidget
{
    private readonly ISkinsUIModelsService _uiModelsService;
    private readonly Func<SceneObject, SkinWidget> _buildSkin;
    private WidgetSlots<SkinWidget>? _widgets;

    public SkinsCategoryWidget(ISkinsUIModelsService uiModelsService, Func<SceneObject, SkinWidget> buildSkin)
    {
        _uiModelsService = uiModelsService ?? throw new ArgumentNullException(nameof(uiModelsService));
        _buildSkin = buildSkin ?? throw new ArgumentNullException(nameof(buildSkin));
    }

    public Image? _icon { get; set; }

    public Label? _titleLabel { get; set; }

    public SceneObject? _widgetsContainer { get; set; }

    public ISkinCategoryUIModel? _model { get; private set; }

    /// <summary>
    /// Empty rather than null before the slots exist, so the loops over it need no check.
    /// </summary>
    public IReadOnlyList<SkinWidget> Skins => _widgets?.Spawned ?? [];

    /// <summary>The row's selected tile, or none.</summary>
    public SkinWidget? SelectedWidget
    {
        get
        {
            foreach (var skin in Skins)
            {
                if (skin.IsSelected)
                {
                    return skin;
                }
            }

            return null;
        }
    }

    public void SetData(string categoryId, ISkinMenuDataProvider dataProvider, ISkinMenuEventsListener listener)
    {
        _model = _uiModelsService.GetCategoryUIModel(categoryId);
        if (_titleLabel != null)
        {
            _titleLabel.Text = _model.NameLocalized;
        }

        if (_icon != null)
        {
            _icon.Sprite = _model.Icon;
        }

        var tiles = Slots();
        // Old tiles must go first, or a second SetData would add its tiles to those already in the
        // row.
        tiles.DespawnAll();
        foreach (var skinId in _uiModelsService.GetSkinIdsForTheme(_model.Id))
        {
            tiles.Spawn().SetData(skinId, dataProvider, listener);
        }
    }

    public void SetSelectedSkin(string? skinId)
    {
        foreach (var skin in Skins)
        {
            // Also deselects every tile that does not match, so null clears the row. The null
            // check matters because a tile without a model has a null SkinId, which would
            // otherwise equal it.
            skin.SetSelected(skinId != null && string.Equals(skin.SkinId, skinId, StringComparison.Ordinal));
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
    /// Creates the slots once, on first use by either initialisation or SetData. A container
    /// assigned later is ignored.
    /// </summary>
    private WidgetSlots<SkinWidget> Slots() => _widgets ??= new WidgetSlots<SkinWidget>(_widgetsContainer ?? SceneObject, _buildSkin);
}

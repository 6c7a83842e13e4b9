/*
 * Coordinates rows, preview and action buttons for one employee. SetData stores the employee and
 * his worn skin, rebuilds the rows and selects the worn skin; a tile click reaches the listener,
 * which answers with SetSelectedSkin. The selection is not stored here but read back from the
 * tiles, and both the buttons and the preview follow from it. Equip and remove clicks only notify
 * the listener, which is expected to call SetData again with the outcome.
 */
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.Skins;
using Cafe.UI.Popups;
using Cafe.UI.Screens.Employees.Widgets;

namespace Cafe.UI.Screens.Skins;

/// <summary>
/// Dresses one employee: every skin category with every skin of the data, each with its free copies; the worn
/// skin is marked and preselected, the selected one previewed, and the equip button (the remove button on the
/// worn skin) acts on it. The menu does not follow employee events: it changes through its own buttons only.
/// </summary>
public sealed class SkinsMenu : CafeMenu, ISkinMenuDataProvider
{
    public const string NoSelectionError = "#UI# could not find any selected skin!";

    private readonly ISkinsUIModelsService _uiModelsService;
    private readonly Func<SceneObject, SkinsCategoryWidget> _buildRow;
    private readonly Action _onEquip;
    private readonly Action _onRemove;
    private WidgetSlots<SkinsCategoryWidget>? _widgets;
    private ISkinMenuEventsListener? _listener;

    public SkinsMenu(UIServices services, ISkinsUIModelsService uiModelsService, Func<SceneObject, SkinsCategoryWidget> buildRow)
        : base(services)
    {
        _uiModelsService = uiModelsService ?? throw new ArgumentNullException(nameof(uiModelsService));
        _buildRow = buildRow ?? throw new ArgumentNullException(nameof(buildRow));
        // Held as fields so that removing the handlers uses the same delegates that were added.
        _onEquip = OnEquipClicked;
        _onRemove = OnRemoveClicked;
    }

    public SceneObject? _widgetsContainer { get; set; }

    public SelectedSkinWidget? _selectedSkinWidget { get; set; }

    public ButtonBase? _equipButton { get; set; }

    public ButtonBase? _removeButton { get; set; }

    /// <summary>
    /// Stays -1 until SetData is called.
    /// </summary>
    public int _employeeId { get; private set; } = -1;

    public string? _currentSkin { get; private set; }

    public string? CurrentEquippedSkin => _currentSkin;

    public IReadOnlyList<SkinsCategoryWidget> Rows => _widgets?.Spawned ?? [];

    /// <summary>
    /// Can be called again on an open menu, as the controller does after a change of skin, possibly
    /// with a new employee id. Rows are rebuilt from scratch, so the previous selection is lost.
    /// </summary>
    public void SetData(int employeeId, ISkinMenuEventsListener listener)
    {
        _employeeId = employeeId;
        _listener = listener ?? throw new ArgumentNullException(nameof(listener));
        // Must be read before the rows are spawned: each tile asks CurrentEquippedSkin during its
        // own SetData to set its worn mark and availability.
        _currentSkin = _uiModelsService.GetCurrentSkinForEmployee(employeeId);
        var rows = Slots();
        rows.DespawnAll();
        foreach (var categoryId in _uiModelsService.CategoryIds)
        {
            rows.Spawn().SetData(categoryId, this, listener);
        }

        // Done last because it needs the tiles. If the employee wears nothing, this selects
        // nothing and the preview receives null.
        SetSelectedSkin(_currentSkin);
    }

    /// <summary>
    /// Moves the selection to the given skin in all rows; null or an id without a tile clears it.
    /// </summary>
    public void SetSelectedSkin(string? skinId)
    {
        foreach (var row in Rows)
        {
            row.SetSelectedSkin(skinId);
        }

        RefreshEquipButtonState();
        // Passes the id found in the tiles instead of the argument, so an unknown id previews as
        // no skin.
        _selectedSkinWidget?.SetData(_employeeId, GetSelectedSkinId());
    }

    /// <summary>The selected tile of the first row that has one; none when no row has a selection.</summary>
    public string? GetSelectedSkinId()
    {
        foreach (var row in Rows)
        {
            if (row.SelectedWidget is { } selected)
            {
                return selected.SkinId;
            }
        }

        return null;
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        // Creates the slots early if SetData has not already done so.
        Slots();
        _equipButton?.Initialize();
        _removeButton?.Initialize();
        _selectedSkinWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _widgets?.DespawnAll();
        _selectedSkinWidget?.Dispose();
        _equipButton?.Dispose();
        _removeButton?.Dispose();
        base.DisposeInternal();
    }

    protected override void SubscribeToEventsInternal()
    {
        base.SubscribeToEventsInternal();
        _equipButton?.onClick.Add(_onEquip);
        _removeButton?.onClick.Add(_onRemove);
    }

    protected override void UnSubscribeToEventsInternal()
    {
        _equipButton?.onClick.Remove(_onEquip);
        _removeButton?.onClick.Remove(_onRemove);
        base.UnSubscribeToEventsInternal();
    }

    // Closed, the menu lets the employee renderer go; the info popup below takes it back when it has focus again.
    protected override void PostHide()
    {
        base.PostHide();
        _selectedSkinWidget?.ReleaseFigure();
    }

    /// <summary>
    /// Chooses one button from the selection. With skin A worn, selecting A offers removal;
    /// selecting B offers equipping, enabled only if B is available. After A is removed and
    /// selected again, it is no longer the current skin, so the equip button returns.
    /// </summary>
    private void RefreshEquipButtonState()
    {
        var selected = GetSelectedSkinId();
        if (selected is null)
        {
            // With nothing selected the equip button stays visible but disabled, so its place is
            // not left empty.
            Show(_equipButton, true, false);
            Show(_removeButton, false, false);
        }
        else if (string.Equals(selected, _currentSkin, StringComparison.Ordinal))
        {
            Show(_equipButton, false, false);
            Show(_removeButton, true, true);
        }
        else
        {
            // Availability is asked from the service at this moment, not taken from the tile.
            Show(_equipButton, true, _uiModelsService.IsSkinAvailable(selected));
            Show(_removeButton, false, false);
        }
    }

    private static void Show(ButtonBase? button, bool shown, bool interactable)
    {
        if (button is null)
        {
            return;
        }

        button.SceneObject.SetActive(shown);
        button.Interactable = interactable;
    }

    private void OnEquipClicked()
    {
        if (SelectedOrLog() is { } skinId)
        {
            _listener?.OnEquipSkinButtonClicked(_employeeId, skinId);
        }
    }

    private void OnRemoveClicked()
    {
        if (SelectedOrLog() is { } skinId)
        {
            _listener?.OnRemoveSkinButtonClicked(_employeeId, skinId);
        }
    }

    /// <summary>
    /// Returns the selected id for a button click, or logs an error and returns null, in which case
    /// the click has no further effect.
    /// </summary>
    private string? SelectedOrLog()
    {
        var selected = GetSelectedSkinId();
        if (selected is null)
        {
            Services.Log.Error(UILog.Tag, NoSelectionError);
        }

        return selected;
    }

    /// <summary>
    /// The container is taken on the first call only, so it has to be assigned before
    /// initialisation or SetData.
    /// </summary>
    private WidgetSlots<SkinsCategoryWidget> Slots() => _widgets ??= new WidgetSlots<SkinsCategoryWidget>(_widgetsContainer ?? SceneObject, _buildRow);
}

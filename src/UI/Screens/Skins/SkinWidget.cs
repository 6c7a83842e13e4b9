/*
 * Presents one skin and reports clicks on it, without deciding the selection itself. SetData loads
 * the model, derives availability and resets the look; a click then goes to the listener, and the
 * menu's answer comes back through SetSelected. Whether the skin is worn is asked from the data
 * provider each time, so the tile keeps no copy of that state.
 */
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Models.Skins;
using Cafe.UI.Widgets;

namespace Cafe.UI.Screens.Skins;

/// <summary>
/// One skin's tile: its icon, the free copies and a mark on the skin worn now. A skin with no free copy (and not
/// worn) looks locked but can still be selected to preview it. Its object's name says which it is, for tutorials.
/// </summary>
public sealed class SkinWidget : BaseWidget
{
    public const string AvailableName = "SkinWidget_AVAILABLE";
    public const string UnavailableName = "SkinWidget_UNAVAILABLE";

    private readonly ISkinsUIModelsService _modelsService;
    private readonly Action _onClick;
    private ISkinMenuDataProvider? _dataProvider;
    private ISkinMenuEventsListener? _listener;

    public SkinWidget(ISkinsUIModelsService modelsService)
    {
        _modelsService = modelsService ?? throw new ArgumentNullException(nameof(modelsService));
        // Kept in a field so that subscribing and unsubscribing pass the same delegate instance.
        _onClick = OnClick;
    }

    public Label? _amountLabel { get; set; }

    public ButtonBase? _button { get; set; }

    public Image? _icon { get; set; }

    public Image? _buttonImage { get; set; }

    public Color _spriteSelected { get; set; } = Color.White;

    public Color _spriteDeselected { get; set; } = Color.White;

    public Color _spriteLockedSelected { get; set; } = Color.White;

    public Color _spriteLockedDeselected { get; set; } = Color.White;

    public SceneObject? _content { get; set; }

    public SceneObject? _currentSkinContent { get; set; }

    public Color _availableMaterial { get; set; } = Color.White;

    public Color _unavailableMaterial { get; set; } = new(0.35f, 0.35f, 0.35f, 0.6f);

    /// <summary>How far the content rises while the tile is selected.</summary>
    public float _selectedShift { get; set; } = 6f;

    public IInventorySkinWidgetUIModel? _model { get; private set; }

    public string? SkinId => _model?.Id;

    public bool IsAvailable { get; private set; }

    public bool IsSelected { get; private set; }

    /// <summary>
    /// Binds the tile to a skin and leaves it deselected; the caller applies the selection
    /// afterwards. Provider and listener must not be null.
    /// </summary>
    public void SetData(string skinId, ISkinMenuDataProvider dataProvider, ISkinMenuEventsListener listener)
    {
        _dataProvider = dataProvider ?? throw new ArgumentNullException(nameof(dataProvider));
        _listener = listener ?? throw new ArgumentNullException(nameof(listener));
        _model = _modelsService.GetInventorySkinUIModel(skinId);
        if (_icon != null)
        {
            _icon.Sprite = _model.Icon;
        }

        // Needs provider and model set above, since IsWorn reads both. With 0 free copies the worn
        // skin still counts as available; any other skin with 0 looks locked.
        IsAvailable = _model.AvailableAmount > 0 || IsWorn;
        if (_icon != null)
        {
            _icon.Color = IsAvailable ? _availableMaterial : _unavailableMaterial;
        }

        SceneObject.Name = IsAvailable ? AvailableName : UnavailableName;
        Refresh();
        // Comes after IsAvailable is set, because the background tint depends on it. It also
        // clears the tint and shift of an earlier selection.
        SetSelected(false);
    }

    /// <summary>
    /// Updates the amount and the worn mark from the model already held. Availability, icon tint
    /// and object name change only in SetData.
    /// </summary>
    public void Refresh()
    {
        if (_model is not { } model)
        {
            return;
        }

        if (_amountLabel != null)
        {
            _amountLabel.Text = model.AvailableAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        if (_button != null)
        {
            // Locked skins stay clickable too, as a click only selects for the preview.
            _button.Interactable = true;
        }

        _currentSkinContent?.SetActive(IsWorn);
    }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        if (_buttonImage != null)
        {
            _buttonImage.Color = IsAvailable
                ? (selected ? _spriteSelected : _spriteDeselected)
                : (selected ? _spriteLockedSelected : _spriteLockedDeselected);
        }

        if (_content != null)
        {
            var rect = Engine.UI.RectTransform.Require(_content);
            // Sets an absolute height and keeps x, so selecting twice does not raise the content
            // twice.
            rect.AnchoredPosition = new System.Numerics.Vector2(rect.AnchoredPosition.X, selected ? _selectedShift : 0f);
        }
    }

    protected override void InitializeInternal() => _button?.Initialize();

    protected override void DisposeInternal()
    {
        _button?.Dispose();
        // Without a model SkinId is null, and a click or Refresh does nothing.
        _model = null;
    }

    protected override void SubscribeToEventsInternal() => _button?.onClick.Add(_onClick);

    protected override void UnSubscribeToEventsInternal() => _button?.onClick.Remove(_onClick);

    /// <summary>
    /// False without a model or provider, and when the employee wears nothing. Ids are compared by
    /// exact, case-sensitive match.
    /// </summary>
    private bool IsWorn => _model != null && string.Equals(_dataProvider?.CurrentEquippedSkin, _model.Id, StringComparison.Ordinal);

    private void OnClick()
    {
        if (_model is { } model)
        {
            _listener?.OnSkinSelected(model.Id);
        }
    }
}

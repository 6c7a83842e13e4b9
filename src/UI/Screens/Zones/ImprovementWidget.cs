/*
 * Draws one improvement tile and reports taps on it. SetData stores the index, the model and the
 * callback, then Refresh paints everything that depends on the model. A change of selection comes
 * in through SetSelectedInternal, which repaints just the parts whose colours depend on it. A tap
 * does not select the tile by itself: it passes the index to the callback, and the owner decides.
 * Parts that were not assigned are skipped.
 */
using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Engine.UI.Graphics;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Selection;

namespace Cafe.UI.Screens.Zones;

/// <summary>
/// One tile of a zone's improvement row: icon and level, a look by selection and state, and a badge that says
/// whether the improvement is new, upgradeable, capped, locked (and by what) or maxed. The zone's own tile shows none.
/// </summary>
public sealed class ImprovementWidget : CafeSelectableWidget
{
    private readonly TweenManager _tweens;
    private readonly ILog _log;
    private readonly Action _onClicked;
    /// <summary>
    /// Null until the tile is initialized with a content node, and null again after disposal, so a
    /// later initialization builds a fresh one.
    /// </summary>
    private ButtonVisualShift? _buttonVisualShift;
    private IZoneImprovementMiniUIModel? _improvementModel;
    private Action<int, bool>? _onSelected;

    public ImprovementWidget(TweenManager tweens, ILog log)
    {
        _tweens = tweens ?? throw new ArgumentNullException(nameof(tweens));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        // Kept in a field so that subscribing and unsubscribing hand the button the same delegate.
        _onClicked = OnClicked;
    }

    public ButtonBase? _button { get; set; }

    public RectTransform? _content { get; set; }

    public Image? _buttonBackgroundImage { get; set; }

    public Color _backgroundColor { get; set; } = Color.White;

    public Color _lockedBackgroundColor { get; set; } = Color.White;

    public Color _selectedBackgroundColor { get; set; } = Color.White;

    public Label[] _levelLabels { get; set; } = [];

    public Image? _improvementIcon { get; set; }

    public Color _iconSelectedTint { get; set; } = Color.White;

    public Color _iconLockedTint { get; set; } = Color.White;

    public Color _iconDeselectedTint { get; set; } = Color.White;

    public SceneObject? _upgradeableContent { get; set; }

    public SceneObject? _lockedContent { get; set; }

    public SceneObject? _maxContent { get; set; }

    public SceneObject? _cappedContent { get; set; }

    public SceneObject? _newContent { get; set; }

    public SceneObject? _lockedByInvestigationContent { get; set; }

    public SceneObject? _lockedByZoneLevelContent { get; set; }

    public Label? _requiredZoneLevelLabel { get; set; }

    public Image? _lockedContentBackgroundImage { get; set; }

    public Color _lockedContentColor { get; set; } = Color.White;

    public Color _lockedSelectedContentColor { get; set; } = Color.White;

    /// <summary>
    /// Stays -1 until SetData runs. It has to match the tile's position in the owner's group,
    /// because a tap sends this number back as the one to select.
    /// </summary>
    public int _index { get; private set; } = -1;

    public string ImprovementId => _improvementModel?.Id ?? string.Empty;

    public IZoneImprovementMiniUIModel? ImprovementModel => _improvementModel;

    private bool IsBuild => ImprovementId == ZoneLevelImprovementMiniUIModel.BUILD_ID;

    /// <summary>
    /// False while there is no model, so a tile without data is painted with the unlocked colours.
    /// </summary>
    private bool IsLocked => _improvementModel?.State == eZoneImprovementState.LOCKED;

    /// <summary>
    /// Points the tile at a new model, replacing the earlier index and callback, so a reused tile
    /// reports to its latest owner. The fields are set before Refresh because the painting reads
    /// them.
    /// </summary>
    public void SetData(int index, IZoneImprovementMiniUIModel improvementModel, Action<int, bool> onSelected)
    {
        _index = index;
        _improvementModel = improvementModel ?? throw new ArgumentNullException(nameof(improvementModel));
        _onSelected = onSelected;
        if (_button is { } button)
        {
            // Scripts let exactly one tile take taps, by the name of its button.
            button.SceneObject.Name = improvementModel.Id;
        }

        if (_improvementIcon is { } icon)
        {
            icon.Sprite = improvementModel.Icon;

            // Without a picture the tile shows its level alone rather than a blank square.
            icon.Enabled = icon.Sprite is not null;
        }

        Refresh();
    }

    /// <summary>
    /// Reads the level and state from the model again, so it picks up changes made since SetData.
    /// The icon and the button's name are set in SetData alone. Without a model it does nothing.
    /// </summary>
    public override void Refresh()
    {
        if (_improvementModel is not { } model)
        {
            return;
        }

        RefreshBackground();
        var level = model.Level.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < _levelLabels.Length; i++)
        {
            _levelLabels[i].Text = level;
        }

        RefreshTint();
        // All five badges go off before one is turned on. A tile going from UPGRADEABLE to LOCKED
        // would otherwise show both, and the zone's own tile relies on this to show none.
        _upgradeableContent?.SetActive(false);
        _lockedContent?.SetActive(false);
        _maxContent?.SetActive(false);
        _cappedContent?.SetActive(false);
        _newContent?.SetActive(false);
        if (!IsBuild)
        {
            // The two NOT_AVAILABLE states share the capped badge. Any state not named here falls
            // through to the max badge, so a newly added state would look maxed until it gets its
            // own arm.
            var badge = model.State switch
            {
                eZoneImprovementState.UNLOCKEABLE => _newContent,
                eZoneImprovementState.UNLOCKEABLE_NOT_AVAILABLE or eZoneImprovementState.UPGRADEABLE_NOT_AVAILABLE => _cappedContent,
                eZoneImprovementState.UPGRADEABLE => _upgradeableContent,
                eZoneImprovementState.LOCKED => _lockedContent,
                _ => _maxContent,
            };
            badge?.SetActive(true);
        }

        RefreshLockedReason(model);
        RefreshLockedColours();
    }

    /// <summary>
    /// The badges are left alone because they follow the model's state, not the selection. Before
    /// initialization there is no visual shift to toggle, but the colours are still applied.
    /// </summary>
    protected override void SetSelectedInternal(bool selected, bool instant)
    {
        _buttonVisualShift?.ToggleSelect(selected, instant);
        RefreshBackground();
        RefreshTint();
        RefreshLockedColours();
    }

    protected override void InitializeInternal()
    {
        _button?.Initialize();
        if (_buttonBackgroundImage is { } background)
        {
            background.Color = _backgroundColor;
        }

        // The null check keeps the existing shift when initialization runs again without a
        // disposal in between.
        if (_content is { } content && _buttonVisualShift is null)
        {
            _buttonVisualShift = new ButtonVisualShift(content, _tweens);
        }
    }

    protected override void DisposeInternal()
    {
        _button?.Dispose();
        _buttonVisualShift?.Dispose();
        _buttonVisualShift = null;
    }

    protected override void SubscribeToEventsInternal() => _button?.onClick.Add(_onClicked);

    protected override void UnSubscribeToEventsInternal() => _button?.onClick.Remove(_onClicked);

    private void RefreshBackground()
    {
        if (_buttonBackgroundImage is { } background)
        {
            // Selection wins over the lock: a tile that is both selected and locked takes the
            // selected background. The icon tint follows the same order.
            background.Color = _selected ? _selectedBackgroundColor : IsLocked ? _lockedBackgroundColor : _backgroundColor;
        }
    }

    private void RefreshTint()
    {
        if (_improvementIcon is { } icon)
        {
            icon.Color = _selected ? _iconSelectedTint : IsLocked ? _iconLockedTint : _iconDeselectedTint;
        }
    }

    /// <summary>
    /// Shows which kind of requirement holds a locked tile back. Both markers are cleared first, so
    /// a tile that was unlocked or given another model does not keep the old reason.
    /// </summary>
    private void RefreshLockedReason(IZoneImprovementMiniUIModel model)
    {
        _lockedByInvestigationContent?.SetActive(false);
        _lockedByZoneLevelContent?.SetActive(false);
        if (model.State != eZoneImprovementState.LOCKED)
        {
            return;
        }

        switch (model.RequiredType)
        {
            case ZoneImprovementMiniUIModel.RESEARCH:
                _lockedByInvestigationContent?.SetActive(true);
                break;
            case ZoneImprovementMiniUIModel.ZONE:
                _lockedByZoneLevelContent?.SetActive(true);
                if (_requiredZoneLevelLabel is { } label)
                {
                    label.Text = model.RequiredLevel.ToString(CultureInfo.InvariantCulture);
                }

                break;
            // An unknown requirement type is logged rather than thrown. The tile still shows its
            // locked badge, but neither reason marker.
            default:
                _log.Error(UILog.Tag, "#IMPROVEMENTS# unhandled improvement required type = " + model.RequiredType);
                break;
        }
    }

    private void RefreshLockedColours()
    {
        // An unlocked tile keeps whatever colours these parts had. They are painted again once the
        // state is LOCKED, since Refresh ends with this call.
        if (!IsLocked)
        {
            return;
        }

        var colour = _selected ? _lockedSelectedContentColor : _lockedContentColor;
        if (_lockedContentBackgroundImage is { } background)
        {
            background.Color = colour;
        }

        if (_requiredZoneLevelLabel is { } label)
        {
            label.Color = colour;
        }
    }

    private void OnClicked()
    {
        // A press on the selected tile changes nothing.
        if (!_selected)
        {
            // Tapping an unselected tile with index 2 sends (2, true), which the improvements row
            // answers by selecting position 2 and telling the menu.
            _onSelected?.Invoke(_index, true);
        }
    }
}
